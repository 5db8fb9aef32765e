using static Trapwarden.TutorialStep;

namespace Trapwarden.Tests;

/// <summary>Where the owl and its hand stand: beside what they teach, never over it.</summary>
public class TutorialLayoutTests
{
    /// <summary>What a page shows to be read, beside its controls.</summary>
    private static readonly string[] Readings = ["Health", "Power", "Defense", "Merges", "Offers", "Bench"];

    /// <summary>What the hand must leave readable, besides the label of the control that it points at.</summary>
    private static readonly string[] Prices = ["Play", "Pick", "UpgradeUnit", "UnlockUnit", "UpgradeCitadel"];

    [Fact]
    public void OnTheMainScreenNeitherBubbleNorGloveCoversWhatThePageShowsOrThePriceOfAControl()
    {
        using var game = new TestGame(tutorial: true);
        var pupil = new Pupil(game);
        HashSet<string> said = [];
        SortedSet<string> covered = [];
        (string? Text, Vector2 Tip, Rect Bubble, double Since) moment = default;
        bool Watch(Func<bool> goal)
        {
            if (game.Scenes.CurrentName == nameof(SceneName.Main)
                && Live(game, "TutorialBubble") is { } bubble && pupil.Hand is { } hand)
            {
                // A moment counts once hand and bubble have come to rest and the guide has had its look.
                var text = bubble.GetBelow<Label>()!.Text;
                var (tip, area) = (hand.Find("Fingertip")!.Position, bubble.Box!.ScreenRect);
                moment = (text, tip, area) == (moment.Text, moment.Tip, moment.Bubble)
                    ? moment : (text, tip, area, game.Clock.RealTime);
                if (game.Clock.RealTime - moment.Since > 0.1)
                {
                    said.Add(text);
                    covered.UnionWith(UnderBubble(game, area).Select(name => $"{text}: {name}"));
                    covered.UnionWith(UnderGlove(game, hand).Select(name => $"{text}: hand on {name}"));
                }
            }

            return goal();
        }

        // The pupil follows the hand at once, so it also stops for a look where the party is chosen.
        void LookAt(string control, bool tap)
        {
            pupil.PlayUntil(() => Watch(() => game.CanTap(control) && pupil.Hand is not null));
            if (tap)
            {
                game.Tap(control);
            }

            game.TryRunUntil(() => Watch(() => false), limitSeconds: 1);
        }

        LookAt("BankTab", tap: true);
        pupil.PlayUntil(() => Watch(() => Pupil.IsUnderWay(SecondLevel)));
        LookAt("UnitsTab", tap: true);
        LookAt("Meadow1/Pick", tap: true);
        pupil.PlayUntil(() => Watch(() => Pupil.IsUnderWay(UnitUnlock)));
        LookAt("Bench/Archer", tap: false);
        pupil.PlayUntil(() => Watch(() => !TutorialManager.ShowTutorial));

        Assert.True(covered.Count == 0, string.Join("\n", covered));
        string[] wanted = ["toBattle", "upgrade.buy", "unlock.party", "citadel.buy", "level.second"];
        Assert.All(wanted, key => Assert.Contains(new LocalizedText($"tutorial.{key}").Value, said));
    }

    [Theory]
    [InlineData(6.0f, false)]
    [InlineData(0.5f, true)]
    public void TheRemarkThatChestsHideOnTheBoardGoesAfterAWhileOrATap(float seconds, bool tap)
    {
        using var game = new TestGame(tutorial: true);
        game.CurrentLevel.SetPassed();
        game.Catalogue.Locations.Current!.SetCurrentIndex(1);
        game.CurrentLevel.stages = [game.StageOf("""
            C . . .
            . . . .
            . . . D
            """)];
        game.CurrentLevel.startWithRandomOpener = false;
        game.OpenLevel();
        game.RunUntilBoardIsReady();
        game.Run(0.5f);
        Assert.NotNull(Live(game, "TutorialBubble"));

        if (tap)
        {
            game.TapCell(0, 0);
        }

        game.Run(seconds);
        Assert.Null(Live(game, "TutorialBubble"));
        Assert.True(Pupil.IsUnderWay(Boosters));
    }

    private static Node? Live(TestGame game, string name) =>
        game.Scenes.Root.GetAllBelow<Box>().Find(box => box.Name == name)?.Node;

    /// <summary>The controls in reach and the readings of the page that lie under the bubble.</summary>
    private static IEnumerable<string> UnderBubble(TestGame game, Rect bubble)
    {
        bool Overlaps(Box box) => bubble.Intersect(box.ScreenRect) is { Width: > 1, Height: > 1 };

        // The dimmed screen around a popup is a control too, and the one thing that the bubble may lie on.
        return game.Interface.FindTapTargets().Select(target => target.Control.Box)
            .Where(box => box.Name != "Backdrop" && Overlaps(box))
            .Concat(game.Scenes.Root.GetAllBelow<Box>().FindAll(box => Readings.Contains(box.Name) && Overlaps(box)))
            .Select(box => box.Name);
    }

    /// <summary>The controls whose labels the glove covers at either end of its move: prices, and its own.</summary>
    private static IEnumerable<string> UnderGlove(TestGame game, Node hand)
    {
        var glove = hand.Find("Glove")!;
        var tip = hand.Find("Fingertip")!;
        var bounds = glove.Get<SpriteRenderer>()!.Sprite!.Bounds;
        var local = Rect.Between(bounds.Min / Screen.PerWorldUnit, bounds.Max / Screen.PerWorldUnit);
        Vector2[][] ends =
            [Corners(local, glove.WorldMatrix * game.Camera.View), Corners(local, tip.WorldMatrix * game.Camera.View)];
        var pointed = game.Interface.FindTapTargets()
            .Find(target => target.Control.Box.ScreenRect.Contains(game.Camera.WorldToScreen(tip.Position))).Control;
        // A price is read also while the player can't pay it.
        foreach (var control in game.Scenes.Root.GetAllBelow<Control>())
        {
            if (control != pointed && !Prices.Contains(control.Name))
            {
                continue;
            }

            var labels = control.Node.GetAllBelow<Label>().FindAll(label => label.Text.Length > 0);
            if (labels.Exists(label => ends.Any(end => Meet(end, Corners(label.Box.ScreenRect, Matrix3x2.Identity)))))
            {
                yield return control.Name;
            }
        }
    }

    private static Vector2[] Corners(Rect area, Matrix3x2 matrix) =>
        [.. new[] { area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y) }
            .Select(corner => Vector2.Transform(corner, matrix))];

    /// <summary>Whether two convex outlines overlap: no edge of either separates them.</summary>
    private static bool Meet(Vector2[] first, Vector2[] second)
    {
        foreach (var shape in new[] { first, second })
        {
            for (var i = 0; i < shape.Length; i++)
            {
                var edge = shape[(i + 1) % shape.Length] - shape[i];
                var axis = new Vector2(-edge.Y, edge.X);
                var (a, b) = (first.Select(p => Vector2.Dot(p, axis)), second.Select(p => Vector2.Dot(p, axis)));
                if (a.Max() <= b.Min() || b.Max() <= a.Min())
                {
                    return false;
                }
            }
        }

        return true;
    }
}
