/*
 * Computes a level's points from counts and rates, afresh on each read, so changing a property
 * changes the scores at once. The trap trigger and unit scores negate their product, so a penalty
 * is written as a positive rate. The constructor takes unitsLost before unitLoseRate, the reverse
 * of the other pairs, and since all are ints the compiler cannot catch a swap.
 */
namespace Trapwarden;

/// <summary>The counts of one play of a level, each with the points that it earns or costs.</summary>
public struct ScoreData(
    int cellOpenRate, int cellsOpened, int totalCells,
    int enemyKillRate, int enemiesKilled,
    int trapRevealRate, int trapsRevealed,
    int trapTriggerRate, int trapsTriggered,
    int boosterFindRate, int boostersFound,
    int unitsLost, int unitLoseRate)
{
    public int CellOpenRate { get; set; } = cellOpenRate;

    public int CellsOpened { get; set; } = cellsOpened;

    public int TotalCells { get; set; } = totalCells;

    public int EnemyKillRate { get; set; } = enemyKillRate;

    public int EnemiesKilled { get; set; } = enemiesKilled;

    public int TrapRevealRate { get; set; } = trapRevealRate;

    public int TrapsRevealed { get; set; } = trapsRevealed;

    public int TrapTiggerRate { get; set; } = trapTriggerRate;

    public int TrapsTriggered { get; set; } = trapsTriggered;

    public int BoosterFindRate { get; set; } = boosterFindRate;

    public int BoostersFound { get; set; } = boostersFound;

    public int UnitLoseRate { get; set; } = unitLoseRate;

    public int UnitsLost { get; set; } = unitsLost;

    public readonly int CellScore => CellOpenRate * CellsOpened;

    public readonly int EnemyScore => EnemyKillRate * EnemiesKilled;

    public readonly int TrapRevealScore => TrapRevealRate * TrapsRevealed;

    public readonly int BoosterScore => BoosterFindRate * BoostersFound;

    public readonly int TrapTriggerScore => -(TrapTiggerRate * TrapsTriggered);

    public readonly int UnitScore => -(UnitLoseRate * UnitsLost);

    /// <summary>
    /// Penalties can use up the gains but not push the total below zero: 4 for cells and 3 for
    /// enemies less 9 for lost units is -2, which becomes 0.
    /// </summary>
    public readonly int TotalScore =>
        Math.Max(0, BoosterScore + TrapRevealScore + EnemyScore + CellScore + TrapTriggerScore + UnitScore);
}
