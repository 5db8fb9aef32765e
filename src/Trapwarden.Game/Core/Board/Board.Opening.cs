namespace Trapwarden;

// The play of the board: opening and flooding, revealing enclosed traps, and the opener that plays a cell by itself.
public sealed partial class Board
{
    public float cellOpenBoostStartDelay = 0.4f;

    /// <summary>Seconds from the opener's choice of a cell to its opening.</summary>
    public float cellOpenBoostDelay = 1f;

    public FeedbackPlayer? cellOpenBoostFeedback;

    private bool _useRandomCellOpener = true;
    private bool _firstStage = true;

    public void OnCellSelected(Cell cell)
    {
        // The player may have been quicker than the opener that chose this cell.
        if (!_cells.Contains(cell))
        {
            return;
        }

        if (_firstCell)
        {
            _firstCell = false;
            CreateCellItems([.. _cells.Where(other => other != cell)], [.. _cells.Where(cell.IsNear)]);
        }

        Flood(cell, 0);
        if (cell.Type != CellType.Trap)
        {
            CheckTraps();
        }
    }

    public void OnGameEvent(PartyBoostEvent e)
    {
        if (e is { EventStage: EventStage.Start, Booster: PartyBoosterType.RandomCellOpener })
        {
            Run(BoosterCellOpen(_cells, cellOpenBoostStartDelay));
        }
    }

    /// <summary>Opens a cell and, if no trap is near, its empty neighbours: depth first, each a little later.</summary>
    private void Flood(Cell cell, float delay)
    {
        delay += cellAnimationDelay;
        cell.SetVisible(false, delay);
        _cells.Remove(cell);
        if (cell.Type == CellType.Trap || cell.Number != 0)
        {
            return;
        }

        foreach (var neighbour in _cells.Around(cell))
        {
            if (neighbour.IsValidForFlood(cell))
            {
                Flood(neighbour, delay);
            }
        }
    }

    /// <summary>Reveals the traps that stand alone, then the groups that have only traps left around them.</summary>
    private void CheckTraps()
    {
        List<List<Cell>> groups = [];
        foreach (var trap in _cells.OfType(CellType.Trap))
        {
            if (_cells.CountAround(trap) == 0)
            {
                Reveal(trap);
            }
            else
            {
                groups.Add(_cells.GroupOf(trap));
            }
        }

        foreach (var group in groups)
        {
            if (group.TrueForAll(member => _cells.CountAround(member) == _cells.CountAround(member, CellType.Trap)))
            {
                group.ForEach(Reveal);
            }
        }
    }

    private void Reveal(Cell trap)
    {
        trap.Reveal();
        _cells.Remove(trap);
    }

    private Routine BoardReadyAction(float delay)
    {
        yield return Wait.Seconds(delay);
        if (_useRandomCellOpener)
        {
            Run(BoosterCellOpen(_cells.OfType(CellType.Empty), 0));
        }
        else
        {
            BoardReady();
        }
    }

    /// <summary>The random cell opener. It reads its source only after the delay.</summary>
    private Routine BoosterCellOpen(IEnumerable<Cell> source, float delay)
    {
        var canUseRandomCellOpener = _useRandomCellOpener;
        _useRandomCellOpener = false;
        yield return Wait.Seconds(delay);

        if (ChooseSafeCell(source) is { } cell)
        {
            if (_firstStage && canUseRandomCellOpener && _data?.unitsCount > _unitsCount)
            {
                CreateCellItemsWithType([cell], CellType.Unit, 1);
            }

            _firstStage = false;
            cellOpenBoostFeedback?.Node.Position = cell.Node.Position;
            cellOpenBoostFeedback?.Play();
            yield return Wait.Seconds(cellOpenBoostDelay);
            OnCellSelected(cell);
        }

        PartyBoostEvent.Trigger(
            EventStage.End, PartyBoosterType.RandomCellOpener, PartyBoosterSource.None, Vector2.Zero);
        if (canUseRandomCellOpener)
        {
            BoardReady();
        }
    }

    /// <summary>Any cell without a trap, and one that floods if there is such a one.</summary>
    private Cell? ChooseSafeCell(IEnumerable<Cell> source)
    {
        var safe = source.Where(cell => cell.Type != CellType.Trap).ToList();
        var flooding = safe.FindAll(cell => cell.Number == 0);
        return safe.Count == 0 ? null : Host.Random.Pick(flooding.Count > 0 ? flooding : safe);
    }
}
