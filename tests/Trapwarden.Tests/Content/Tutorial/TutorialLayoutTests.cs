using static Trapwarden.TutorialStep;

namespace Trapwarden.Tests;

/// <summary>Where the owl and its hand stand, and for how long.</summary>
public class TutorialLayoutTests
{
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
}
