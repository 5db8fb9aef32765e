/*
 * Turns the counts of one play of a level into points. Each score multiplies a count by its rate,
 * triggered traps and lost units come out negative, and the total adds them all.
 */
namespace Trapwarden;

/// <summary>The counts of one play of a level, each with the points that it earns or costs.</summary>
public record struct ScoreData(
    int CellOpenRate,
    int CellsOpened,
    int TotalCells,
    int EnemyKillRate,
    int EnemiesKilled,
    int TrapRevealRate,
    int TrapsRevealed,
    int TrapTiggerRate,
    int TrapsTriggered,
    int BoosterFindRate,
    int BoostersFound,
    int UnitsLost,
    int UnitLoseRate)
{
    public readonly int CellScore => CellOpenRate * CellsOpened;

    public readonly int EnemyScore => EnemyKillRate * EnemiesKilled;

    public readonly int TrapRevealScore => TrapRevealRate * TrapsRevealed;

    public readonly int BoosterScore => BoosterFindRate * BoostersFound;

    public readonly int TrapTriggerScore => -(TrapTiggerRate * TrapsTriggered);

    public readonly int UnitScore => -(UnitLoseRate * UnitsLost);

    /// <summary>
    /// Only the sum is held at zero: 50 points earned and 80 lost give 0, while the single scores
    /// still show the loss.
    /// </summary>
    public readonly int TotalScore =>
        Math.Max(0, BoosterScore + TrapRevealScore + EnemyScore + CellScore + TrapTriggerScore + UnitScore);
}
