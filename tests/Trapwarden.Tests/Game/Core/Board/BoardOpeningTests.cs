namespace Trapwarden.Tests;

public class BoardOpeningTests
{
    [Fact]
    public void A_flood_opens_each_cell_once_and_stops_at_numbers_items_and_blocks()
    {
        using var game = TestGame.InLevel("""
            . . . D .
            . . . . .
            . U . # .
            . . . . C
            """);
        var events = game.Record<CellEvent>();

        game.TapCell(0, 3);

        Assert.Equal("""
            0 0 1 ? ?
            0 0 1 1 1
            0 ? 0 # 0
            0 0 0 0 ?
            """, game.BoardAsSeen());
        Assert.Equal(events.Count, events.Distinct().Count());
    }

    [Fact]
    public void Traps_are_flagged_only_once_their_whole_group_is_enclosed_and_then_never_act()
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
        Assert.StartsWith("? ? ? 1 1 !", game.BoardAsSeen());

        game.TapCell(0, 4);
        Assert.StartsWith("1 ! ! 1 1 !", game.BoardAsSeen());

        game.TapCell(1, 4);
        game.Run(1);
        Assert.StartsWith("1 ! ! 1 1 !", game.BoardAsSeen());
        Assert.Empty(traps);
    }

    [Fact]
    public void Opening_a_trap_springs_it_and_flags_nothing_until_the_next_safe_cell()
    {
        using var game = TestGame.InLevel("D D # . D");
        var traps = game.Record<TrapEvent>();

        game.TapCell(1, 0);
        game.Run(0.1f);
        Assert.Equal("? * # ? ?", game.BoardAsSeen());
        Assert.Equal((EventStage.Start, TrapType.Damage), (traps[0].EventStage, traps[0].Type));
        Assert.Equal(game.CellAt(1, 0).Node.Position, traps[0].Position);

        game.TapCell(3, 0);
        Assert.Equal("! * # 1 !", game.BoardAsSeen());
    }

    [Theory]
    [InlineData(1, EventStage.Start)]
    [InlineData(2, EventStage.Process)]
    public void A_unit_cell_gives_the_only_unit_of_the_party_or_asks_for_a_choice(int party, EventStage expected)
    {
        using var game = TestGame.InLevel("U . . D .", game =>
            game.Catalogue.Units.units.Take(party).ToList().ForEach(unit => unit.SetState(UnitState.Selected)));
        var events = game.Record<PartyUnitEvent>();

        game.TapCell(0, 0);
        game.Run(0.1f);

        var unit = party == 1 ? game.Catalogue.Units.units[0] : null;
        Assert.Equal(new PartyUnitEvent(expected, PartyUnitEventType.Create, unit), events[0]);
    }

    [Fact]
    public void A_cover_that_arrives_late_does_not_hide_an_uncovered_chest()
    {
        using var game = TestGame.InLevel("C . . D .");
        var board = game.Find<Board>();
        board.cellHighlightInitialDelay = 3;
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
    public void The_opener_starts_a_level_on_a_unit_and_takes_no_taps_until_it_is_done()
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
        Assert.Empty(cells);

        game.RunUntilBoardIsReady();
        Assert.Equal((CellType.Unit, 0), (cells[0].Cell!.Type, cells[0].Cell!.Number));
        Assert.Equal(3, game.Cells.Count(cell => cell.Type == CellType.Unit));
    }

    [Fact]
    public void The_opener_only_answers_when_the_player_has_opened_its_cell_first()
    {
        using var game = TestGame.InLevel(". D . U # . D .");
        var (cells, boosts) = (game.Record<CellEvent>(), game.Record<PartyBoostEvent>());

        // The unit's is the only cell without a number, which the opener prefers.
        PartyBoostEvent.Trigger(EventStage.Start, PartyBoosterType.RandomCellOpener, default, default);
        game.Run(0.6f);
        game.TapCell(3, 0);
        game.Run(2);

        Assert.Equal("? ? 1 0 # ? ? ?", game.BoardAsSeen());
        Assert.Equal(2, cells.Count);
        Assert.Single(boosts, boost => boost.EventStage == EventStage.End);
    }

    [Fact]
    public void A_trap_that_refuses_taps_is_still_flagged()
    {
        using var game = TestGame.InLevel("D . . D .");
        game.Find<Board>().DeactivateAllCellsExcept((1, 0));

        game.TapCell(4, 0);
        game.TapCell(1, 0);

        Assert.Equal("! 1 ? ? ?", game.BoardAsSeen());
    }
}
