namespace Trapwarden.Playtest;

/// <summary>
/// Works out where to tap from what a board shows: its numbers, its marked and sprung traps, and the count of traps.
/// It reasons as a practised player does, from one number or from two that overlap, and never looks under a cover.
/// </summary>
internal sealed class BoardReader
{
    private readonly List<Cell> _closed;
    private readonly HashSet<Cell> _traps = [];
    private readonly HashSet<Cell> _safe = [];
    private readonly List<Clue> _clues = [];

    /// <param name="cells">The cells of the board, without its blocks.</param>
    /// <param name="trapsCount">How many traps the stage began with.</param>
    public BoardReader(IReadOnlyList<Cell> cells, int trapsCount)
    {
        _closed = [.. cells.Where(cell => cell.IsClosed)];
        var seenTraps = cells.Where(cell => !cell.IsClosed && cell.Type == CellType.Trap).ToList();
        foreach (var cell in cells.Where(cell => cell.IsOpen && cell.Type != CellType.Trap))
        {
            if (_closed.Where(cell.IsNear).ToHashSet() is { Count: > 0 } covers)
            {
                _clues.Add(new Clue(covers, cell.Number - seenTraps.Count(cell.IsNear)));
            }
        }

        _clues.Add(new Clue([.. _closed], trapsCount - seenTraps.Count));
        while (_safe.Count == 0 && MarkTraps())
        {
        }
    }

    /// <summary>Whether <see cref="Choose"/> has nothing that is sure to be safe.</summary>
    public bool MustGuess => _safe.Count == 0;

    /// <summary>A cell that is known to be safe, or else the one that seems least likely to hide a trap.</summary>
    public Cell Choose(RandomSource random)
    {
        var candidates = _closed.Where(_safe.Contains).ToList();
        if (MustGuess)
        {
            var leastRisk = _closed.Min(Risk);
            candidates = _closed.FindAll(cell => Risk(cell) <= leastRisk);
        }

        return random.Pick(candidates);
    }

    private float Risk(Cell cell)
    {
        // The last clue, the count of all traps, speaks only for cells that no number touches.
        var numbers = _clues.SkipLast(1).Where(clue => clue.Covers.Contains(cell)).DefaultIfEmpty(_clues[^1]);
        return _traps.Contains(cell) ? 1 : numbers.Max(clue => (float)clue.Traps / clue.Covers.Count);
    }

    /// <returns>Whether a trap was found, which may let more be found.</returns>
    private bool MarkTraps()
    {
        var known = _traps.Count;
        foreach (var a in _clues)
        {
            Conclude(a.Covers, a.Traps);
            foreach (var b in _clues.Where(b => b.Covers.Overlaps(a.Covers)))
            {
                // If a needs so many more traps than b that its own cells are all traps, b's own cells hold none.
                var onlyA = a.Covers.Except(b.Covers).ToList();
                if (a.Traps - b.Traps == onlyA.Count)
                {
                    _traps.UnionWith(onlyA);
                    _safe.UnionWith(b.Covers.Except(a.Covers));
                }
            }
        }

        for (var i = 0; i < _clues.Count; i++)
        {
            _clues[i] = _clues[i] with { Traps = _clues[i].Traps - _clues[i].Covers.RemoveWhere(_traps.Contains) };
        }

        return _traps.Count > known;
    }

    private void Conclude(HashSet<Cell> covers, int traps)
    {
        if (traps == 0)
        {
            _safe.UnionWith(covers);
        }
        else if (traps == covers.Count)
        {
            _traps.UnionWith(covers);
        }
    }

    /// <summary>So many traps lie under these covers.</summary>
    private readonly record struct Clue(HashSet<Cell> Covers, int Traps);
}
