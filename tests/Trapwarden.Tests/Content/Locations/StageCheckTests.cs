/*
 * Checks each stage of the campaign for faults in its board, and checks the checker itself with
 * small sketched stages. One Faults takes a level and puts its name and the stage number before
 * what the other finds in a single stage. A stage may have several faults, and a sound one yields
 * none.
 */
namespace Trapwarden.Tests;

/// <summary>A stage whose traps can't all be placed would never leave its board phase.</summary>
public class StageCheckTests
{
    /// <summary>The first tap keeps its cell and the eight around it free.</summary>
    private const int KeptFree = 9;

    [Fact]
    public void EveryStageOfTheCampaignCanBeSetUpAndCleared()
    {
        using var host = new TestHost();
        Assert.Empty(new Catalogue().Levels.SelectMany(Faults));
    }

    /// <summary>
    /// Twelve cells less the nine kept free leave room for exactly 3 traps. One # takes a cell
    /// away, so 3 no longer fit. In the last two rows the sketch holds more than is listed: two
    /// traps against one, and a chest against none.
    /// </summary>
    [Theory]
    [InlineData(". . . .\n. . . .\n. . . .", 3, null)]
    [InlineData(". . . .\n. . . .\n. . . .", 0, "has no traps")]
    [InlineData(". . . .\n. . . .\n. . . #", 3, "has more than surely fits")]
    [InlineData("T T . .", 2, null)]
    [InlineData("T T . .", 1, "predefines more of Trap than it lists")]
    [InlineData("T C . .", 1, "predefines more of Booster than it lists")]
    public void AFaultyStageIsRejectedByName(string sketch, int traps, string? fault)
    {
        var stage = new LevelStage { unitsCount = 0, traps = { [TrapType.Damage] = traps } }.Sketched(sketch);

        var faults = Faults(new LevelData { Name = "Swamp2", stages = [stage] });

        Assert.Equal(fault is null ? [] : [$"Swamp2, stage 1, {fault}"], faults);
    }

    private static IEnumerable<string> Faults(LevelData level) => level.stages.SelectMany((stage, index) =>
        Faults(stage).Select(fault => $"{level.Name}, stage {index + 1}, {fault}"));

    private static IEnumerable<string> Faults(LevelStage stage)
    {
        var (columns, rows) = stage.boardSize;
        // Cells count from zero, so on a board of 4 columns the last valid X is 3.
        if (stage.predefinedCells.Keys.Any(cell => cell.X < 0 || cell.Y < 0 || cell.X >= columns || cell.Y >= rows))
        {
            yield return "predefines a cell off its board";
        }

        if (stage.TrapsCount == 0)
        {
            yield return "has no traps";
        }

        // Predefined traps and chests are all of the first kind listed.
        (CellType Type, int OfFirstKind, int All)[] listed =
        [
            (CellType.Trap, stage.traps.Values.FirstOrDefault(), stage.TrapsCount),
            (CellType.Booster, stage.boosters.Values.FirstOrDefault(), stage.BoostersCount),
            (CellType.Unit, stage.unitsCount, stage.unitsCount),
        ];
        var leftToChance = 0;
        foreach (var (type, ofFirstKind, all) in listed)
        {
            var predefined = stage.predefinedCells.Values.Count(cell => cell == type);
            // What is listed but not predefined must find a place by chance. This can go below
            // zero when too much is predefined, which is reported as a fault of its own.
            leftToChance += all - predefined;
            if (predefined > ofFirstKind)
            {
                yield return $"predefines more of {type} than it lists";
            }
        }

        // Anything predefined except Empty takes its cell out of the choice, walls included.
        var free = columns * rows - stage.predefinedCells.Values.Count(cell => cell != CellType.Empty);
        // The limit stops at zero for small boards. "T T . ." with 2 traps has 2 cells free and
        // nothing left to place, so it passes, while a limit of 2 - 9 = -7 would reject it. Near
        // an edge fewer than nine cells are kept free, so this is the worst case.
        if (leftToChance > Math.Max(0, free - KeptFree))
        {
            yield return "has more than surely fits";
        }
    }
}
