/*
 * Plays the tutorial in a TestGame through a Pupil, which goes on until a given condition holds
 * and keeps the list of completed steps. The tests bring it to a chosen step and then interfere
 * with stray taps, a reset, a restart on the same folder, a lost level or an empty purse. What
 * they compare afterwards is the order of completed steps, the levels of the knight and the
 * citadel, or the scene and board reached.
 */
using static Trapwarden.TutorialStep;

namespace Trapwarden.Tests;

/// <summary>The authored tutorial, followed by taps in the real scenes.</summary>
public class TutorialTests
{
    [Fact]
    public void TheHandLeadsThroughAllStepsWhoseUpgradesArePaidForAndAResetBringsItBack()
    {
        using var game = new TestGame(tutorial: true);
        var pupil = new Pupil(game);

        pupil.PlayUntil(() => !TutorialManager.ShowTutorial);

        // The first step is the first level as a whole.
        TutorialStep[] steps = [.. Enum.GetValues<TutorialStep>()];
        // The enum's order is not the order of completion: the five lessons at indices 2 to 6 end
        // inside the first level, so TutorialLevel completes after them and index 7 onwards
        // follows. The value at index 0 is not expected at all.
        Assert.Equal([.. steps[2..7], TutorialLevel, .. steps[7..]], pupil.Completed);
        Assert.Equal((1, 1), (game.Catalogue.Unit("Knight").Level, game.Catalogue.Citadel.Level));
        Assert.Equal(UnitState.Selected, game.Catalogue.Unit("Archer").State);

        game.Open(SceneName.Main);
        game.Tap("Settings");
        game.Tap("Reset");
        game.Tap("Yes");
        pupil.PlayUntil(() => Pupil.IsUnderWay(UnitSpawn));
    }

    [Fact]
    public void ALessonTakesOnlyTheTapThatItAsksForAndTheThirdKnightMerges()
    {
        using var game = new TestGame(tutorial: true);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Pupil.IsUnderWay(UnitSpawn));
        game.RunUntil(() => pupil.Hand is not null);

        // Neither cell is the one the lesson asks for, so both must stay covered, which the two
        // question marks ending the first row show.
        game.TapCell(3, 4);
        game.TapCell(4, 4);
        Assert.StartsWith("0 0 1 ? ?", game.BoardAsSeen());

        pupil.PlayUntil(() => Pupil.IsUnderWay(TryYourself));
        Assert.Equal(UnitMergeState.Second, Assert.Single(game.Units).MergeState);
    }

    [Fact]
    public void TheLastBoardOfTheFirstLevelNeedsNoGuessAndYieldsAllItsUnits()
    {
        using var game = TestGame.InLevel("D . .", game =>
            game.CurrentLevel.stages = [new Catalogue().Level("Meadow1").stages[^1]]);
        game.TapCell(4, 1);

        HashSet<Cell> traps = [];
        // Each pass can use the cells and traps found by the one before, so a single pass would
        // not be enough.
        for (var pass = 0; pass < 10; pass++)
        {
            foreach (var number in game.Cells.Where(cell => cell.IsOpen))
            {
                var covered = game.Cells.FindAll(cell => !cell.IsOpen && cell.IsNear(number));
                // When a number has exactly as many covered neighbours as it counts, all of them
                // are traps: a 2 with two covered neighbours marks both.
                traps.UnionWith(covered.Count == number.Number ? covered : []);
                // Once the known traps account for the number, its other neighbours can be opened.
                // A 1 with three covered neighbours, one of them a known trap, opens the other
                // two.
                if (covered.Count(traps.Contains) == number.Number)
                {
                    covered.Except(traps).ToList().ForEach(cell => game.TapCell(cell.Position.X, cell.Position.Y));
                }
            }
        }

        Assert.All(game.Cells, cell => Assert.True(cell.Type == CellType.Trap ? cell.IsRevealed : cell.IsOpen));
    }

    [Fact]
    public void KilledAtEveryStepInTurnItStillComesToItsEnd()
    {
        using var folder = new TempFolder();
        foreach (var step in Enum.GetValues<TutorialStep>().Skip(1))
        {
            // Disposed at the end of each round, so the next game starts from what this one left
            // in the shared folder.
            using var killed = new TestGame(folder.Use, tutorial: true);
            new Pupil(killed).PlayUntil(() => Pupil.IsUnderWay(step));
        }

        using var game = new TestGame(folder.Use, tutorial: true);
        new Pupil(game).PlayUntil(() => !TutorialManager.ShowTutorial);
        Assert.Equal((1, 1), (game.Catalogue.Unit("Knight").Level, game.Catalogue.Citadel.Level));
    }

    [Theory]
    [InlineData(UnitSpawn, "Pause", "Leave", "Yes")]
    [InlineData(Numbers, "Pause", "Replay", "Yes")]
    [InlineData(UnitMerge)]
    public void LeftOrLostTheFirstLevelIsTaughtFromItsStart(TutorialStep step, params string[] taps)
    {
        using var game = new TestGame(tutorial: true);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Pupil.IsUnderWay(step));

        Array.ForEach(taps, game.Tap);
        if (taps is [])
        {
            LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Fail);
        }

        pupil.PlayUntil(() => Pupil.IsUnderWay(TutorialLevelReward));
        // Steps completed before the interruption may stand earlier in the list, so only the last
        // six are compared.
        Assert.Equal([FirstTap, UnitSpawn, Numbers, UnitMerge, TryYourself, TutorialLevel], pupil.Completed[^6..]);
    }

    [Fact]
    public void APlayerWhoSpentTheCoinsAndWanderedOffIsLedToTheNextLevel()
    {
        using var game = new TestGame(tutorial: true);
        game.CurrentLevel.SetCompleted();
        game.SetBalance(ResourceType.SoftCurrency, 0);
        game.Open(SceneName.Main);
        game.Tap("NextLocation");

        new Pupil(game).PlayUntil(() => game.Scenes.CurrentName == nameof(SceneName.Level));

        Assert.Equal(("Meadow2", 0), (game.CurrentLevel.Name, game.Catalogue.Unit("Knight").Level));
    }

    [Fact]
    public void TheSettingsTurnItOffAndTheFirstLevelIsThenPlayedFreely()
    {
        using var game = new TestGame(tutorial: true);
        var pupil = new Pupil(game);
        game.RunUntil(() => pupil.Hand is not null);

        Array.ForEach(["Settings", "EndTutorial", "Yes"], game.Tap);
        game.Run(2);
        game.RunUntil(SceneName.Main);
        game.Run(1);
        Assert.Null(pupil.Hand);

        game.OpenLevel();
        game.RunUntilBoardIsReady();
        game.TapCell(0, 0);
        Assert.True(game.CellAt(0, 0).IsOpen);
    }
}
