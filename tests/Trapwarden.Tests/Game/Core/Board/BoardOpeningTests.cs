/*
 * Opens cells on boards drawn as text and checks what the player then sees and which events were
 * sent. Most tests build a level, start recording, tap cells and compare; recording begins after
 * the build, so set-up events are left out. In the drawings D is a trap, U a unit, C a chest and #
 * a block. In the board as seen, ? is closed, ! a flagged trap and * a sprung one. Coordinates are
 * x and y, with y = 0 the bottom row.
 */
namespace Trapwarden.Tests;

public class BoardOpeningTests
{
    [Fact]
    public void AFloodOpensEachCellOnceAndStopsAtNumbersItemsAndBlocks()
    {
        using var game = TestGame.InLevel("""
            . . . D .
            . . . . .
            . U . # .
            . . . . C
            """);
        var events = game.Record<CellEvent>();

        game.TapCell(0, 3);

        // Numbers count diagonal neighbours too. The top right cell stays closed because it
        // touches only numbered cells and the trap, and a flood goes on from zeros alone.
        Assert.Equal("""
            0 0 1 ? ?
            0 0 1 1 1
            0 ? 0 # 0
            0 0 0 0 ?
            """, game.BoardAsSeen());
        Assert.Equal(events.Count, events.Distinct().Count());
    }

    [Fact]
    public void TrapsAreFlaggedOnlyOnceTheirWholeGroupIsEnclosedAndThenNeverAct()
    {
        using var game = TestGame.InLevel("""
            . D D . . D
            . . . . . .
            . . . . . .
            . . . . . .
            . . . . D .
            """);
        var traps = game.Record<TrapEvent>();

        game.TapCell(0, 0);
        game.TapCell(3, 4);
        game.TapCell(4, 4);
        // The right-hand trap has all its neighbours open. The pair on the left form one group,
        // which still touches the closed corner, so neither is flagged.
        Assert.StartsWith("? ? ? 1 1 !", game.BoardAsSeen());

        game.TapCell(0, 4);
        Assert.StartsWith("1 ! ! 1 1 !", game.BoardAsSeen());

        // Tapping a flagged trap must do nothing, and the second that follows gives a delayed
        // effect time to show.
        game.TapCell(1, 4);
        game.Run(1);
        Assert.StartsWith("1 ! ! 1 1 !", game.BoardAsSeen());
        Assert.Empty(traps);
    }

    [Fact]
    public void OpeningATrapSpringsItAndFlagsNothingUntilTheNextSafeCell()
    {
        using var game = TestGame.InLevel("D D # . D");
        var traps = game.Record<TrapEvent>();

        game.TapCell(1, 0);
        game.Run(0.1f);
        Assert.Equal("? * # ? ?", game.BoardAsSeen());
        Assert.Equal((EventStage.Start, TrapType.Damage), (traps[0].EventStage, traps[0].Type));
        Assert.Equal(game.CellAt(1, 0).Node.Position, traps[0].Position);

        // The left trap is already shut in by the sprung one, yet its flag waits for this safe
        // cell. The block counts as enclosing, too.
        game.TapCell(3, 0);
        Assert.Equal("! * # 1 !", game.BoardAsSeen());
    }

    [Theory]
    [InlineData(1, EventStage.Start)]
    [InlineData(2, EventStage.Process)]
    public void AUnitCellGivesTheOnlyUnitOfThePartyOrAsksForAChoice(int party, EventStage expected)
    {
        // The units are selected before the level opens. With two of them the first event carries
        // no unit, since the player has yet to choose.
        using var game = TestGame.InLevel("U . . D .", game =>
            game.Catalogue.Units.units.Take(party).ToList().ForEach(unit => unit.SetState(UnitState.Selected)));
        var events = game.Record<PartyUnitEvent>();

        game.TapCell(0, 0);
        game.Run(0.1f);

        var unit = party == 1 ? game.Catalogue.Units.units[0] : null;
        Assert.Equal(new PartyUnitEvent(expected, PartyUnitEventType.Create, unit), events[0]);
    }

    [Fact]
    public void ACoverThatArrivesLateDoesNotHideAnUncoveredChest()
    {
        using var game = TestGame.InLevel("C . . D .");
        var board = game.Find<Board>();
        board.cellHighlightInitialDelay = 3;
        // The stage is started again so that the board is built with the longer delay; the 4 s run
        // below outlasts it.
        LevelStageStartRequestEvent.Trigger("");
        game.RunUntilBoardIsReady();
        var boosts = game.Record<PartyBoostEvent>();

        game.TapCell(0, 0);
        game.Run(4);

        Assert.True(game.CellAt(0, 0).Item!.Node.Active);
        Assert.False(game.CellAt(0, 0).image!.Node.Active);
        var start = Assert.Single(boosts, boost => boost.EventStage == EventStage.Start);
        Assert.Equal((PartyBoosterType.Heal, PartyBoosterSource.Board), (start.Booster, start.Source));
    }

    [Fact]
    public void TheOpenerStartsALevelOnAUnitAndTakesNoTapsUntilItIsDone()
    {
        using var game = new TestGame();
        var stage = game.StageOf(".");
        (stage.boardSize, stage.unitsCount, stage.traps[TrapType.Damage]) = ((9, 9), 3, 20);
        (game.CurrentLevel.stages, game.CurrentLevel.startWithRandomOpener) = ([stage], true);
        game.OpenLevel();
        game.RunUntil(LevelStageState.Start, EventStage.End);
        var cells = game.Record<CellEvent>();

        game.Run(1.2f);
        game.TapCell(4, 4);
        // Neither the tap nor the opener has opened anything yet, so the first event recorded
        // later is the opener's own choice.
        Assert.Empty(cells);

        game.RunUntilBoardIsReady();
        Assert.Equal((CellType.Unit, 0), (cells[0].Cell!.Type, cells[0].Cell!.Number));
        Assert.Equal(3, game.Cells.Count(cell => cell.Type == CellType.Unit));
    }

    [Fact]
    public void TheOpenerOnlyAnswersWhenThePlayerHasOpenedItsCellFirst()
    {
        using var game = TestGame.InLevel(". D . U # . D .");
        var (cells, boosts) = (game.Record<CellEvent>(), game.Record<PartyBoostEvent>());

        // The unit's is the only cell without a number, which the opener prefers.
        PartyBoostEvent.Trigger(EventStage.Start, PartyBoosterType.RandomCellOpener, default, default);
        game.Run(0.6f);
        // The player gets to the opener's cell before it does. The tap opens the unit and the
        // numbered cell beside it, which makes two events; the opener adds none but still ends.
        game.TapCell(3, 0);
        game.Run(2);

        Assert.Equal("? ? 1 0 # ? ? ?", game.BoardAsSeen());
        Assert.Equal(2, cells.Count);
        Assert.Single(boosts, boost => boost.EventStage == EventStage.End);
    }

    [Fact]
    public void ATrapThatRefusesTapsIsStillFlagged()
    {
        using var game = TestGame.InLevel("D . . D .");
        game.Find<Board>().DeactivateAllCellsExcept((1, 0));

        // Only (1, 0) accepts taps, so this one is ignored and its cell stays closed at the end.
        game.TapCell(4, 0);
        game.TapCell(1, 0);

        Assert.Equal("! 1 ? ? ?", game.BoardAsSeen());
    }
}
