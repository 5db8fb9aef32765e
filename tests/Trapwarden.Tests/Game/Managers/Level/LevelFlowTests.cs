/*
 * Plays levels in a TestGame whose boards are written as text, one mark for each cell. The tests
 * tap cells or trigger events, let game time run, and then compare the recorded events and the
 * announced states with what is expected. Time moves only when a test runs the game, so the length
 * of each run is part of the test. ClearBoardAndBattle is the shared way through one stage, and
 * RunUntilBoardIsReady has to follow it before the next board is tapped.
 */
using static Trapwarden.LevelStageState;

namespace Trapwarden.Tests;

/// <summary>The stage machine, the goals and the level's end, played in the real scene.</summary>
public class LevelFlowTests
{
    [Fact]
    public void ClearedBoardsAndBattlesLeadThroughBothStagesToAWin()
    {
        using var game = TestGame.InLevel(". . D", game => game.CurrentLevel.stages.Add(game.StageOf(". . . D")));
        // Both levels are taken now, because the win moves CurrentLevel on to next.
        var (level, next) = (game.CurrentLevel, game.Catalogue.Locations.Current!.Next!);
        var results = game.Record<LevelResultEvent>();

        ClearBoardAndBattle(game);
        game.RunUntilBoardIsReady();
        ClearBoardAndBattle(game);
        game.RunUntil(() => results.Count > 0);

        Assert.Equal([Start, ClearBonus, Battle, Complete, Start, ClearBonus, Battle, Complete], game.StatesAnnounced);
        var (result, data) = Assert.Single(results);
        // LastStage counts from zero, so 1 is the second of the two stages.
        Assert.Equal((LevelResult.Success, level, 1), (result, data!.LevelData, data.LastStage));
        // The counts run over both boards: 2 + 3 plain cells opened, 3 + 4 cells in total, and one
        // trap on each.
        Assert.Equal((5, 7, 2), (data.Score.CellsOpened, data.Score.TotalCells, data.Score.TrapsRevealed));
        Assert.Equal((LevelState.Passed, LevelState.Unlocked, next), (level.State, next.State, game.CurrentLevel));

        // The win has moved the game on, so a replay has to go back to the level just won, and a
        // second request must leave that same level current.
        LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Reload);
        LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Reload);
        Assert.Same(level, game.CurrentLevel);
    }

    [Theory]
    [InlineData(PartyBoosterType.RandomCellOpener, true)]
    [InlineData(PartyBoosterType.Heal, false)]
    public void OnlyAnOpenerAsTheClearBonusStartsTheNextBoard(PartyBoosterType bonus, bool starts)
    {
        using var game = TestGame.InLevel(". . D", game =>
        {
            game.CurrentLevel.stages[0].clearBonuses = [new BoosterStageClearBonus(bonus)];
            game.CurrentLevel.stages.Add(game.StageOf(". . . D U"));
        });

        ClearBoardAndBattle(game);
        game.RunUntilBoardIsReady();

        // A question mark is a closed cell and a number counts the traps beside an open one. The
        // third cell touches the D and so shows 1. After Heal the whole board stays closed until
        // the player taps.
        Assert.Equal(starts ? "0 0 1 ? ?" : "? ? ? ? ?", game.BoardAsSeen());
    }

    [Fact]
    public void AnAlarmSkipsTheBonusEndsTheTapsAndStartsOneBattleHoweverManyRing()
    {
        using var game = TestGame.InLevel("A . A . A .");

        game.TapCell(0, 0);
        game.TapCell(5, 0);
        // This goes straight to the board, past the handling of taps, to ring a second alarm after
        // the first has ended the taps. The stars in cells 0 and 2 show that both rang, while cell
        // 5, tapped in between, stays closed.
        game.Find<Board>().OnCellSelected(game.CellAt(2, 0));
        game.RunUntil(Battle, EventStage.End);
        // The extra half second gives a second battle time to be announced, if the second alarm
        // had asked for one.
        game.Run(0.5f);

        Assert.Equal("* ? * ? ? ?", game.BoardAsSeen());
        Assert.Equal([Start, Battle], game.StatesAnnounced);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TrapsAccountedForOnceTheBattleIsUnderWayEarnNoBonus(bool battleAnnounced)
    {
        using var game = TestGame.InLevel("A . A . A");
        game.TapCell(0, 0);
        // The goal is met either straight after the alarm is tapped, before any time has run, or
        // once the battle has been fully announced. Neither may bring in a ClearBonus.
        if (battleAnnounced)
        {
            game.RunUntil(Battle, EventStage.End);
        }

        // As when a random opener that was still at work flags the last traps.
        LevelGoalResultEvent.Trigger(EventStage.Start, new LevelGoal(LevelGoalType.Traps) { Achieved = true });
        game.Run(3);

        Assert.Equal([Start, Battle], game.StatesAnnounced);
    }

    [Fact]
    public void TwoRequestsToCompleteAStageCompleteItOnce()
    {
        // Three stages give a second completion somewhere to go: if both requests counted, another
        // Complete would be announced or the last index would be 2 instead of 1.
        using var game = TestGame.InLevel(". . D", game =>
            game.CurrentLevel.stages.AddRange([game.StageOf(". . . D"), game.StageOf(". . . . D")]));
        var announced = game.Record<LevelStageStateEvent>();

        LevelStageCompleteRequestEvent.Trigger();
        LevelStageCompleteRequestEvent.Trigger();
        game.RunUntilBoardIsReady();
        game.Run(1);

        Assert.Equal([Start, Complete, Start], game.StatesAnnounced);
        Assert.Equal(1, announced[^1].Data!.StageIndex);
    }

    [Fact]
    public void SprungAndFlaggedTrapsBothCountTowardsTheGoal()
    {
        using var game = TestGame.InLevel("W . . W");
        var (progress, results) = (game.Record<LevelGoalProgressEvent>(), game.Record<LevelGoalResultEvent>());

        game.TapCell(0, 0);
        Assert.Empty(results);
        // Cell 2 is plain, yet opening it accounts for the W beside it, which is flagged and not
        // sprung. That makes two of two, and only then may the result come.
        game.TapCell(2, 0);

        Assert.Equal([(1, 2), (2, 2)], progress.Select(e => (e.Progress, e.Total)));
        Assert.True(Assert.Single(results).Goal!.Achieved);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AStateWaitsForTheCoinMagnetOnly(int magnet, bool goesOn)
    {
        using var game = TestGame.InLevel("A . .");
        ItemMagnetEvent.Trigger(EventStage.Start, magnet);

        game.TapCell(0, 0);
        game.Run(2);
        // Magnet 0 still holds the battle back after two seconds, while magnet 1 has not delayed
        // it.
        Assert.Equal(goesOn, game.StatesAnnounced.Contains(Battle));

        ItemMagnetEvent.Trigger(EventStage.End, magnet);
        // Once the magnet has ended, the waiting state must go on within 0.15 seconds, so a wait
        // that looks again only now and then has to do so at least that often.
        game.Run(0.15f);
        Assert.Contains(Battle, game.StatesAnnounced);
    }

    [Fact]
    public void AStateWaitsForABoosterThatIsStillAtWork()
    {
        using var game = TestGame.InLevel("A . A . A");
        PartyBoostEvent.Trigger(EventStage.Start, PartyBoosterType.RandomCellOpener, default, default);
        // Recording begins after the booster's Start, so the only event left to record is its End.
        // It must be there by the time the battle is announced.
        var boosts = game.Record<PartyBoostEvent>();

        game.TapCell(0, 0);
        game.RunUntil(Battle);

        Assert.Equal(EventStage.End, Assert.Single(boosts).EventStage);
    }

    [Fact]
    public void AStateWaitsForTheLastOfTwoBoostersAtWork()
    {
        using var game = TestGame.InLevel("A . . . . A");
        var boosts = game.Record<PartyBoostEvent>();
        PartyBoostEvent.Trigger(EventStage.Start, PartyBoosterType.RandomCellOpener, default, default);
        // The second booster starts 0.3 seconds after the first, so that the two do not run in
        // step. If the state waited for the first alone, only one End would have been recorded
        // when the battle came.
        game.Run(0.3f);
        PartyBoostEvent.Trigger(EventStage.Start, PartyBoosterType.RandomCellOpener, default, default);

        game.TapCell(0, 0);
        game.RunUntil(Battle);

        Assert.Equal(2, boosts.Count(e => e.EventStage == EventStage.End));
    }

    [Fact]
    public void AStateWaitsForTheLastOfTwoTrapEffects()
    {
        using var game = TestGame.InLevel("A . A . A");
        TrapEvent.Trigger(EventStage.Start, TrapType.Damage, null);
        TrapEvent.Trigger(EventStage.Start, TrapType.Freeze, null);
        game.TapCell(0, 0);

        // One effect is over and the other is not. A single flag cleared by any End would let the
        // battle start during the next second, so the wait has to keep track of both.
        TrapEvent.Trigger(EventStage.End, TrapType.Damage, null);
        game.Run(1);
        Assert.DoesNotContain(Battle, game.StatesAnnounced);

        TrapEvent.Trigger(EventStage.End, TrapType.Freeze, null);
        game.Run(0.15f);
        Assert.Contains(Battle, game.StatesAnnounced);
    }

    [Theory]
    [InlineData(LevelActionType.Succeed, LevelActionType.Fail, LevelResult.Success, 1)]
    [InlineData(LevelActionType.Succeed, LevelActionType.Succeed, LevelResult.Success, 1)]
    [InlineData(LevelActionType.Fail, LevelActionType.Succeed, LevelResult.Failure, 0)]
    public void ALevelEndsAndPaysOnce(
        LevelActionType first, LevelActionType second, LevelResult ending, int cursor)
    {
        // The first action decides the ending and the second must change nothing. A win moves the
        // location's cursor from 0 to 1, and a loss leaves it at 0.
        using var game = TestGame.InLevel(". . D");
        var (results, coins) = (game.Record<LevelResultEvent>(), game.Balance(ResourceType.SoftCurrency));
        EarnResourceEvent.Trigger(EventStage.Process, ResourceType.SoftCurrency, ResourceSource.Gameplay, "", 40);

        LevelActionEvent.Trigger(EventStage.Start, first);
        LevelActionEvent.Trigger(EventStage.Start, second);
        game.Run(3);

        Assert.Equal(ending, Assert.Single(results).Result);
        // The loot is kept after a loss too. If the second action paid again, the balance would
        // have grown by 80 and not by 40.
        Assert.Equal(coins + 40, game.Balance(ResourceType.SoftCurrency));
        Assert.Equal(cursor, game.Catalogue.Locations.Current!.CurrentIndex);
    }

    /// <summary>The pause popup, opened in the second after the last enemy falls, stops the wait before the win.</summary>
    [Theory]
    [InlineData("Leave", LevelResult.Quit, 1)]
    [InlineData("Replay", LevelResult.Reload, 0)]
    public void LeavingWhileThePauseHoldsBackTheWinStillWinsAndPaysOnce(string button, LevelResult left, int cursor)
    {
        using var game = TestGame.InLevel(". . D");
        var (level, results) = (game.CurrentLevel, game.Record<LevelResultEvent>());
        var coins = game.Balance(ResourceType.SoftCurrency);
        EarnResourceEvent.Trigger(EventStage.Process, ResourceType.SoftCurrency, ResourceSource.Gameplay, "", 40);

        LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Succeed);
        // Half a second is less than the wait before the win, so the pause opens while the win is
        // still pending.
        game.Run(0.5f);
        game.Tap("Pause");
        // Two seconds would be more than enough for the win if the wait were not held back by the
        // pause.
        game.Run(2);
        game.Tap($"Paused/{button}");
        game.Tap("Confirmation/Yes");
        game.Run(3);

        // Opening the pause asks for the result so far, which is None. Leaving must then complete
        // the win before it reports its own result, or the pass and the coins would be lost.
        // Replay steps back to the level just won, hence the cursor of 0.
        Assert.Equal([LevelResult.None, LevelResult.Success, left], results.Select(e => e.Result));
        Assert.Equal(LevelState.Passed, level.State);
        Assert.Equal(coins + 40, game.Balance(ResourceType.SoftCurrency));
        Assert.Equal(cursor, game.Catalogue.Locations.Current!.CurrentIndex);
    }

    /// <summary>The window is closed in the second after the last enemy falls, before the win is made.</summary>
    [Fact]
    public void QuittingWhileAWinIsPendingSavesTheWinAndItsLoot()
    {
        using var game = TestGame.InLevel(". . D");
        var (level, saves) = (game.CurrentLevel, game.Record<GameSettingsEvent>());
        var coins = game.Balance(ResourceType.SoftCurrency);
        EarnResourceEvent.Trigger(EventStage.Process, ResourceType.SoftCurrency, ResourceSource.Gameplay, "", 40);

        LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Succeed);
        game.Run(0.5f);
        game.Quit();

        // The last finished save counts, as one made before the win was carried out would lack the
        // pass, the new index and the coins.
        var saved = saves.Last(e => e is { Stage: EventStage.End, Action: GameSettingsAction.Save }).Data!;
        var meadow = saved.locations[0];
        Assert.Equal(LevelState.Passed, meadow.levels.Single(l => l.level == level.Name).state);
        Assert.Equal(1, meadow.currentIndex);
        Assert.Contains(saved.resources, r => r.resource == ResourceType.SoftCurrency && r.amount == coins + 40);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void TurningAwayFromARunningGameAsksForTheResultSoFar(float timeScale, int requests)
    {
        using var game = TestGame.InLevel(". . D");
        var results = game.Record<LevelResultEvent>();
        // At a time scale of 0 the game is already standing still, so no result is asked for and
        // the expected list is empty.
        game.Clock.TimeScale = timeScale;

        game.SetBackground(true);

        Assert.Equal(Enumerable.Repeat(LevelResult.None, requests), results.Select(e => e.Result));
    }

    [Fact]
    public void RetryingALostLevelDoesNotStepBackToTheOneBefore()
    {
        // The first level is passed and the cursor moved on to index 1. A reload after a win steps
        // back by one, so this start shows whether a reload after a loss wrongly does the same.
        using var game = TestGame.InLevel(". . D", game =>
        {
            game.CurrentLevel.SetPassed();
            game.Catalogue.Locations.UpdateState();
            game.Catalogue.Locations.Current!.MoveForward();
        });

        LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Fail);
        game.Run(1);
        LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Reload);

        Assert.Equal(1, game.Catalogue.Locations.Current!.CurrentIndex);
    }

    [Fact]
    public void EachBoardHidesItsOwnUnitsAndChestsAndNoneOfTheLast()
    {
        using var game = TestGame.InLevel(". . D # U C", game =>
        {
            // The text of the second board places only its trap. The unit and the chest come from
            // the counts set below, so the game has to hide them itself.
            var second = game.StageOf(". . D . . . .");
            (second.unitsCount, second.boosters[PartyBoosterType.Heal]) = (1, 1);
            game.CurrentLevel.stages.Add(second);
        });
        ClearBoardAndBattle(game);
        game.RunUntilBoardIsReady();

        game.TapCell(0, 0);

        // The first board held a trap, a unit and a chest too, so anything left over from it would
        // show up as a double. Inactive items are searched as well, or a leftover that was merely
        // switched off would go unseen.
        Assert.Equal(
            [nameof(CellChest), nameof(CellTrap), nameof(CellUnit)],
            game.Find<Board>().itemsRoot!.GetAllBelow<CellItem>(includeInactive: true)
                .Select(item => item.GetType().Name)
                .Order());
    }

    /// <summary>
    /// Plays one stage from a ready board to the end of its Complete state. The board must be one
    /// that a single tap on its first cell settles, such as ". . D", where both plain cells open
    /// and only the trap is left. No enemy is fought: the Cleared event ends the battle, and it is
    /// sent only after the battle's End, when the stage machine is ready for it.
    /// </summary>
    private static void ClearBoardAndBattle(TestGame game)
    {
        game.TapCell(0, 0);
        game.RunUntil(Battle, EventStage.End);
        EnemySpawnEvent.Trigger(EnemySpawnEventType.Cleared, 1);
        game.RunUntil(Complete, EventStage.End);
    }
}
