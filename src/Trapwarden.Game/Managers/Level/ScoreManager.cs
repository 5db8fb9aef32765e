/*
 * Keeps one counter per kind of deed, raised by game events and read together through Score. A
 * LevelLoadEvent at its Start stage with level data begins the count anew, so Score must be read
 * before the next level loads. The public rates are copied into each ScoreData, which does the
 * multiplying.
 */
namespace Trapwarden;

/// <summary>Counts what the player achieves and suffers during one level.</summary>
public sealed class ScoreManager : Component,
    IEventListener<CellEvent>, IEventListener<TrapEvent>, IEventListener<PartyBoostEvent>,
    IEventListener<LevelLoadEvent>, IEventListener<PartyUnitEvent>, IEventListener<EnemyDeathEvent>
{
    public int cellOpenRate = 1;
    public int enemyKillRate = 1;
    public int trapRevealRate = 1;
    public int trapTriggerRate = 1;
    public int boosterFindRate = 1;
    public int unitLoseRate = 1;

    private int _totalCells;
    private int _openedCells;
    private int _triggeredTraps;
    private int _revealedTraps;
    private int _enemiesKilled;
    private int _boostersFound;
    private int _unitsLost;

    /// <summary>
    /// Builds a new struct on each read, so a copy taken earlier does not follow later events.
    /// </summary>
    public ScoreData Score => new(
        cellOpenRate, _openedCells, _totalCells,
        enemyKillRate, _enemiesKilled,
        trapRevealRate, _revealedTraps,
        trapTriggerRate, _triggeredTraps,
        boosterFindRate, _boostersFound,
        _unitsLost, unitLoseRate);

    public void OnGameEvent(LevelLoadEvent e)
    {
        if (e is { Stage: EventStage.Start, Data: { } level })
        {
            _openedCells = _triggeredTraps = _revealedTraps = _enemiesKilled = _boostersFound = _unitsLost = 0;
            _totalCells = level.GetTotalCellsCount();
        }
    }

    public void OnGameEvent(CellEvent e)
    {
        // An opened cell counts only as opened, even when it holds a trap; the trap branch is
        // reached by the other event types.
        if (e.Type == CellEventType.Open)
        {
            _openedCells++;
        }
        else if (e.Cell?.Type == CellType.Trap)
        {
            _revealedTraps++;
        }
    }

    public void OnGameEvent(TrapEvent e)
    {
        if (e.EventStage == EventStage.Start)
        {
            _triggeredTraps++;
        }
    }

    public void OnGameEvent(PartyBoostEvent e)
    {
        if (e is { EventStage: EventStage.Start, Source: PartyBoosterSource.Board })
        {
            _boostersFound++;
        }
    }

    public void OnGameEvent(PartyUnitEvent e)
    {
        // Counted at the End stage alone, so that a death announced at several stages costs one
        // unit.
        if (e is { EventStage: EventStage.End, Type: PartyUnitEventType.Death })
        {
            _unitsLost++;
        }
    }

    public void OnGameEvent(EnemyDeathEvent e)
    {
        if (e is { Stage: EventStage.End, Enemy: not null })
        {
            _enemiesKilled++;
        }
    }
}
