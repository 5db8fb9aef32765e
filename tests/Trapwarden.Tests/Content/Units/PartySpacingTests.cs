namespace Trapwarden.Tests;

public sealed class PartySpacingTests
{
    [Fact]
    public void UnitsThatStandTogetherStandClearOfEachOtherAndSoDoTheirBarsAndBadges()
    {
        using var game = TestGame.InLevel(". . . D", game => game.Catalogue.Units.units.Take(3).ToList()
            .ForEach(unit => unit.SetState(UnitState.Selected)));
        var party = game.Find<PlayerParty>();
        foreach (var unit in game.Catalogue.Units.Get(UnitListType.Selected))
        {
            // Three of them merge, and two stay beside the merged one.
            for (var count = 0; count < 5; count++)
            {
                party.CreateUnit(unit);
                game.Run(0.2f);
            }
        }

        game.Run(4);

        // As they stand after a battle in which they pressed on together.
        foreach (var (index, unit) in game.Units.Index())
        {
            unit.Node.Position = new Vector2(0.3f * index - 1, 8 + 0.1f * (index % 3));
        }

        AssertStandClear(game);
    }

    /// <summary>
    /// A party of a second stage: three archers, two of them merged into one, at the wall, and a merged knight before
    /// them. Pressed together, round bodies let the archers stand on a slant, one just behind another.
    /// </summary>
    [Fact]
    public void APartyPressedTogetherAtTheWallKeepsItsBarsAndBadgesOffEachOthersFaces()
    {
        using var game = TestGame.InLevel(". . . D");
        var party = game.Find<PlayerParty>();
        var (archer, knight) = (game.Catalogue.Unit("Archer"), game.Catalogue.Unit("Knight"));
        foreach (var unit in new[] { archer, archer, knight, knight, archer, knight, archer, archer })
        {
            party.CreateUnit(unit);
            game.Run(0.2f);
        }

        game.Run(4);
        Vector2[] pressed = [new(1.6f, 9.7f), new(0.5f, 8.9f), new(1, 10.1f), new(0.2f, 10.9f)];
        foreach (var (unit, place) in game.Units.Zip(pressed))
        {
            unit.Node.Position = place;
        }

        Assert.Equal(4, game.Units.Count);
        AssertStandClear(game);
    }

    /// <summary>Lets the units settle, with no enemy to fight, and looks.</summary>
    private static void AssertStandClear(TestGame game)
    {
        game.Run(4);
        var recorder = new PictureRecorder();
        game.Draw(recorder);
        var looks = Looks(game, recorder.Pictures);

        Assert.Equal(game.Units.Count, looks.Count);
        foreach (var (first, second) in looks.SelectMany((one, i) => looks.Skip(i + 1).Select(other => (one, other))))
        {
            var apart = Vector2.Distance(first.Feet, second.Feet);
            Assert.True(apart >= (first.Body + second.Body) / 2, $"{first.Name} and {second.Name} overlap.");
            Assert.False(Meet(first.Status, second.Status), $"The bars of {first.Name} and {second.Name} overlap.");
            Assert.False(Meet(first.Status, second.Eyes), $"The bar of {first.Name} is over the eyes of {second.Name}.");
            Assert.False(Meet(second.Status, first.Eyes), $"The bar of {second.Name} is over the eyes of {first.Name}.");
        }
    }

    /// <summary>
    /// Each figure draws its feet, then its trunk, then its head and its eyes, one figure after the other; the body is
    /// the first three, without the arms and what they hold. A bar and a badge belong to the unit nearest to them;
    /// each of their pieces is within a unit of the point over its figure, and the citadel's bar is farther, also from
    /// units at the wall.
    /// </summary>
    private static List<UnitShape> Looks(TestGame game, List<(string Name, Rect Area)> pictures)
    {
        List<(Rect Body, Rect Eyes)> figures = [];
        var isHeadDrawn = true;
        foreach (var (name, area) in pictures.Where(picture => picture.Name.StartsWith("Heroes/", StringComparison.Ordinal)))
        {
            if (name.EndsWith("-foot", StringComparison.Ordinal) && isHeadDrawn)
            {
                (isHeadDrawn, figures) = (false, [.. figures, (area, default)]);
            }
            else if (name.EndsWith("-foot", StringComparison.Ordinal) || name.EndsWith("-body", StringComparison.Ordinal)
                || name.EndsWith("-head", StringComparison.Ordinal))
            {
                figures[^1] = figures[^1] with { Body = Join(figures[^1].Body, area) };
                isHeadDrawn |= name.EndsWith("-head", StringComparison.Ordinal);
            }
            else if (name.EndsWith("-eyes", StringComparison.Ordinal))
            {
                figures[^1] = figures[^1] with { Eyes = area };
            }
        }

        var units = game.Units.ConvertAll(unit => (unit.Name, Feet: game.Camera.WorldToScreen(unit.Node.Position),
            Overhead: game.Camera.WorldToScreen(unit.overhead!.Position)));
        var marks = pictures.Where(picture => picture.Name is "Effects/bar-back" or "Effects/grade-badge"
            && units.Exists(unit => Vector2.Distance(unit.Overhead, picture.Area.Center) < Screen.PerWorldUnit)).ToList();
        return units.ConvertAll(unit =>
        {
            var (body, eyes) = figures.MinBy(figure =>
                Vector2.Distance(new Vector2(figure.Body.Center.X, figure.Body.Y), unit.Feet));
            var status = marks.Where(mark => units.MinBy(other => Vector2.Distance(other.Overhead, mark.Area.Center)) == unit)
                .Select(mark => mark.Area).Aggregate(Join);
            return new UnitShape($"{unit.Name} at {unit.Feet}", unit.Feet, body.Width, status, eyes);
        });
    }

    private static bool Meet(Rect rect, Rect other) => rect.Intersect(other) is { Width: > 0, Height: > 0 };

    private static Rect Join(Rect rect, Rect other) =>
        Rect.Between(Vector2.Min(rect.Min, other.Min), Vector2.Max(rect.Max, other.Max));

    private sealed record UnitShape(string Name, Vector2 Feet, float Body, Rect Status, Rect Eyes);
}
