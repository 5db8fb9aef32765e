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

        // As they stand after a battle in which they pressed on together, and at rest: a blow at nothing bends a
        // figure out of its place.
        foreach (var (index, unit) in game.Units.Index())
        {
            unit.Node.Position = new Vector2(0.3f * index - 1, 8 + 0.1f * (index % 3));
            unit.Skills.OfType<AttackSkill>().ToList().ForEach(skill => skill.StopAttack());
        }

        game.Run(4);
        var recorder = new PictureRecorder();
        game.Draw(recorder);
        var looks = Looks(game, recorder.Pictures);

        Assert.Equal(game.Units.Count, looks.Count);
        foreach (var (first, second) in looks.SelectMany((one, i) => looks.Skip(i + 1).Select(other => (one, other))))
        {
            var apart = Vector2.Distance(first.Feet, second.Feet);
            Assert.True(apart >= (first.Body + second.Body) / 2, $"{first.Name} and {second.Name} overlap.");
            Assert.False(
                first.Status.Intersect(second.Status) is { Width: > 0, Height: > 0 },
                $"The bars of {first.Name} and {second.Name} overlap.");
        }
    }

    /// <summary>
    /// Each figure draws its feet, then its trunk, then its head, one figure after the other; the body is these three,
    /// without the arms and what they hold. A bar and a badge belong to the unit nearest to them; the citadel's is far
    /// from all.
    /// </summary>
    private static List<UnitShape> Looks(TestGame game, List<(string Name, Rect Area)> pictures)
    {
        List<Rect> bodies = [];
        var isHeadDrawn = true;
        foreach (var (name, area) in pictures.Where(picture => picture.Name.StartsWith("Heroes/", StringComparison.Ordinal)))
        {
            if (name.EndsWith("-foot", StringComparison.Ordinal) && isHeadDrawn)
            {
                (isHeadDrawn, bodies) = (false, [.. bodies, area]);
            }
            else if (name.EndsWith("-foot", StringComparison.Ordinal) || name.EndsWith("-body", StringComparison.Ordinal)
                || name.EndsWith("-head", StringComparison.Ordinal))
            {
                bodies[^1] = Join(bodies[^1], area);
                isHeadDrawn |= name.EndsWith("-head", StringComparison.Ordinal);
            }
        }

        var units = game.Units.ConvertAll(unit => (unit.Name, Feet: game.Camera.WorldToScreen(unit.Node.Position),
            Overhead: game.Camera.WorldToScreen(unit.overhead!.Position)));
        var marks = pictures.Where(picture => picture.Name is "Effects/bar-back" or "Effects/grade-badge"
            && units.Exists(unit => Vector2.Distance(unit.Overhead, picture.Area.Center) < Screen.PerWorldUnit * 2)).ToList();
        return units.ConvertAll(unit =>
        {
            var body = bodies.MinBy(body => Vector2.Distance(new Vector2(body.Center.X, body.Y), unit.Feet));
            var status = marks.Where(mark => units.MinBy(other => Vector2.Distance(other.Overhead, mark.Area.Center)) == unit)
                .Select(mark => mark.Area).Aggregate(Join);
            return new UnitShape($"{unit.Name} at {unit.Feet}", unit.Feet, body.Width, status);
        });
    }

    private static Rect Join(Rect rect, Rect other) =>
        Rect.Between(Vector2.Min(rect.Min, other.Min), Vector2.Max(rect.Max, other.Max));

    private sealed record UnitShape(string Name, Vector2 Feet, float Body, Rect Status);

    private sealed class PictureRecorder : IDrawSurface
    {
        private static readonly Rect Whole = new(0, 0, 1, 1);

        public List<(string Name, Rect Area)> Pictures { get; } = [];

        public void DrawPicture(Sprite sprite, Rect source, in Matrix3x2 placement, float detail, Color tint, Blend blend) =>
            Pictures.Add((sprite.Name, Whole.Transformed(placement)));

        public void DrawGlyph(Typeface typeface, char character, float outline, in Matrix3x2 placement, Color color)
        {
        }

        public void SetClip(Rect? clip)
        {
        }
    }
}
