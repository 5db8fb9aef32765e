/*
 * Checks what the first tap puts on a board: traps, units and chests in the right numbers, away
 * from the tapped cell. Trap positions are compared with a second, plain implementation that draws
 * from a copy of the game's random source, so both must make the same draws over the same cells in
 * the same order. Each test builds its game through one helper, which overrides a tiny level with
 * the wanted size, difficulty and trap count while keeping its two blocks.
 */
using System.Reflection;
using static Trapwarden.LevelStageDifficulty;

namespace Trapwarden.Tests;

public class BoardPlacementTests
{
    private static readonly GridPosition FirstTap = (2, 3);

    /// <summary>The crowded rows need their retries; the last ones go all the way down to no spacing.</summary>
    [Theory]
    [InlineData(None, 8, 12)]
    [InlineData(Easy, 16, 15)]
    [InlineData(Easy, 16, 40)]
    [InlineData(Normal, 10, 14)]
    [InlineData(Hard, 10, 24)]
    [InlineData(Hardest, 10, 30)]
    [InlineData(Easy, 8, 45)]
    public void TrapsLandWhereAPlainWalkOverTheListsPutsThem(
        LevelStageDifficulty difficulty, int side, int traps)
    {
        using var game = Start(difficulty, side, traps);
        var cells = game.Cells.FindAll(cell => cell.Type != CellType.Block);
        // The copy has to be taken before the tap, because placing the traps moves the game's own
        // source on.
        var expected = PlaceByWalking(cells, game.CellAt(FirstTap.X, FirstTap.Y), difficulty, traps, Twin(game.Random));

        game.TapCell(FirstTap.X, FirstTap.Y);

        Assert.Equal(traps, expected.Count);
        // Filtering the same list on both sides puts the traps in board order, so the order of
        // placing does not matter.
        Assert.Equal(cells.Where(expected.Contains), cells.Where(cell => cell.Type == CellType.Trap));
        Assert.All(cells, cell => Assert.Equal(expected.Count(cell.IsNear), cell.Number));
    }

    [Fact]
    public void UnitsAndChestsAreToppedUpToTheirCountsAwayFromTheFirstTap()
    {
        // Of 49 cells, 2 are blocks and 9 belong to the first tap, which leaves 38 for the 34
        // items.
        using var game = Start(Easy, 7, 4, stage =>
        {
            (stage.unitsCount, stage.boosters[PartyBoosterType.Buff]) = (20, 10);
            (stage.predefinedCells[(6, 6)], stage.predefinedCells[(6, 0)]) = (CellType.Unit, CellType.Booster);
        });
        var first = game.CellAt(FirstTap.X, FirstTap.Y);

        game.TapCell(FirstTap.X, FirstTap.Y);

        var counts = game.Cells.CountBy(cell => cell.Type).ToDictionary();
        Assert.Equal((4, 20, 10), (counts[CellType.Trap], counts[CellType.Unit], counts[CellType.Booster]));
        // With no trap near it the first cell is a zero, so the flood opens all its neighbours,
        // and none may hold an item.
        Assert.All(game.Cells.Where(first.IsNear), cell => Assert.True(cell is { IsOpen: true, Item: null }));
    }

    [Fact]
    public void TrapsThatDoNotFitAreReportedAndTheLastKindGoesShort()
    {
        using var game = Start(Easy, 5, 12, stage => stage.traps[TrapType.Freeze] = 5);

        game.TapCell(FirstTap.X, FirstTap.Y);

        // 5 x 5 cells less 2 blocks and the 9 around the tap leave room for 14 of the 12 + 5
        // traps.
        game.ExpectError("Cannot create all the traps (3 left)");
        Assert.Equal(14, game.Find<Board>().AllTrapsCount);
    }

    /// <summary>The developer's tint outlasts boards and levels, but not the game it was asked for in.</summary>
    [Fact]
    public void TrapsAreTintedForTheDeveloperOnlyInTheGameThatAskedForIt()
    {
        // The first game must be disposed before the second starts, since the flag checked below
        // is static.
        using (var cheated = Start(Easy, 5, 3))
        {
            cheated.Find<Board>().ToggleCheatHighlightCells();
            cheated.TapCell(FirstTap.X, FirstTap.Y);
            Assert.All(Traps(cheated), cell => Assert.Equal(Color.Red, cell.image!.Color));
        }

        using var game = Start(Easy, 5, 3);
        game.TapCell(FirstTap.X, FirstTap.Y);

        Assert.False(Board.CheatDebuffCells);
        Assert.All(Traps(game), cell => Assert.NotEqual(Color.Red, cell.image!.Color));
    }

    private static List<Cell> Traps(TestGame game) => game.Cells.FindAll(cell => cell.Type == CellType.Trap);

    private static TestGame Start(
        LevelStageDifficulty difficulty, int side, int traps, Action<LevelStage>? change = null) =>
        TestGame.InLevel("# . . #", game =>
        {
            var stage = game.CurrentLevel.stages[0];
            (stage.difficulty, stage.boardSize, stage.traps[TrapType.Damage]) = (difficulty, (side, side), traps);
            // Runs after the defaults are set, so a test can add to them or replace them.
            change?.Invoke(stage);
        });

    /// <summary>A source that will give the same numbers as this one.</summary>
    private static RandomSource Twin(RandomSource random) => (RandomSource)typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(random, null)!;

    /// <summary>The spacing rules in their slowest and most obvious form.</summary>
    private static List<Cell> PlaceByWalking(
        List<Cell> cells, Cell first, LevelStageDifficulty difficulty, int count, RandomSource random)
    {
        List<Cell> traps = [];
        for (; traps.Count < count; difficulty = difficulty == Hardest ? None : difficulty + 1)
        {
            var free = cells.FindAll(cell => cell != first && !cell.IsNear(first) && !traps.Contains(cell));
            while (traps.Count < count && free.Count > 0)
            {
                traps.Add(free[random.Range(0, free.Count)]);
                free.Remove(traps[^1]);
                // Each new trap can give older ones another neighbour, so the rule is applied to
                // all of them again.
                foreach (var trap in traps.Where(_ => difficulty != None))
                {
                    // Easy clears two rings around a trap. Other levels clear the cells next to a
                    // trap and its neighbouring traps, once it has enough of those; each step up
                    // in difficulty asks for one more.
                    var around = difficulty == Easy ? cells.FindAll(trap.IsNear) : traps.FindAll(trap.IsNear);
                    if (difficulty == Easy || around.Count >= (int)difficulty - 2)
                    {
                        free.RemoveAll(cell => cell.IsNear(trap) || around.Exists(cell.IsNear));
                    }
                }
            }
        }

        return traps;
    }
}
