namespace Trapwarden;

// What lies under the covers. Apart from a stage's predefined cells it is decided only at the first selection, and
// away from it, so that the first tap is always safe.
public sealed partial class Board
{
    private static readonly int _difficultyCount = Enum.GetValues<LevelStageDifficulty>().Length;

    public Node? itemsRoot;
    public Dictionary<CellType, Template<CellItem>> itemPrefabs = [];

    private readonly Dictionary<TrapType, int> _trapCounts = [];
    private readonly Dictionary<PartyBoosterType, int> _boosterCounts = [];
    private int _unitsCount;
    private bool _firstCell = true;
    private LevelStageDifficulty _difficulty;

    public int AllTrapsCount => _trapCounts.Values.Sum();

    private void CreateCellItems(List<Cell> allCells, List<Cell> debuffExceptions)
    {
        if (_data is null || allCells.Count == 0)
        {
            return;
        }

        var freeCells = allCells.FindAll(cell => cell.Type == CellType.Empty && !debuffExceptions.Contains(cell));
        CreateTraps(_data, freeCells);
        CreateCellItemsWithType(freeCells, CellType.Unit, _data.unitsCount - _unitsCount);
        foreach (var (booster, count) in _data.boosters)
        {
            var missing = count - _boosterCounts.GetValueOrDefault(booster);
            CreateCellItemsWithType(freeCells, CellType.Booster, missing, booster);
        }

        UpdateTrapNumbers();
    }

    /// <summary>Traps that find no room are tried again under a looser spacing, and at last under none.</summary>
    private void CreateTraps(LevelStage stage, List<Cell> freeCells)
    {
        // Spacing takes cells out of the copy only; they stay free for units and chests.
        List<Cell> spacedCells = [.. freeCells];
        foreach (var (trap, count) in stage.traps)
        {
            CreateCellItemsWithType(spacedCells, CellType.Trap, count - _trapCounts.GetValueOrDefault(trap), trap);
        }

        freeCells.RemoveAll(cell => cell.Type == CellType.Trap);
        var missing = stage.TrapsCount - AllTrapsCount;
        if (missing > 0 && _difficulty != LevelStageDifficulty.None)
        {
            _difficulty = (LevelStageDifficulty)(((int)_difficulty + 1) % _difficultyCount);
            CreateTraps(stage, freeCells);
        }
        else if (missing > 0)
        {
            Log.Error(
                "Board CreateTraps: Cannot create all the traps ({0} left). Possibly there's not enough free cells.",
                missing);
        }
    }

    private void CreateCellItemsWithType(List<Cell> freeCells, CellType cellType, int count, object? param = null)
    {
        if (!itemPrefabs.TryGetValue(cellType, out var prefab))
        {
            return;
        }

        for (var placed = 0; placed < count && freeCells.Count > 0; placed++)
        {
            var index = Host.Random.Range(0, freeCells.Count);
            CreateCellItem(freeCells[index], cellType, prefab, param);
            freeCells.RemoveAt(index);
            if (cellType == CellType.Trap)
            {
                ApplyDifficulty(freeCells);
            }
        }
    }

    /// <summary>
    /// Takes the cells in which no further trap may lie out of the list: at Easy all within two steps of a trap;
    /// otherwise all around a group of traps once it has reached one (Normal), two (Hard) or three (Hardest).
    /// </summary>
    private void ApplyDifficulty(List<Cell> freeCells)
    {
        if (_difficulty <= LevelStageDifficulty.None)
        {
            return;
        }

        var cellsToRemove = new bool[_cells.Capacity];
        var isEasy = _difficulty == LevelStageDifficulty.Easy;
        foreach (var trap in _cells.OfType(CellType.Trap))
        {
            if (!isEasy && _cells.CountAround(trap, CellType.Trap) < _difficulty - LevelStageDifficulty.Normal)
            {
                continue;
            }

            MarkAround(trap);
            foreach (var neighbour in _cells.Around(trap))
            {
                if (isEasy || neighbour.Type == CellType.Trap)
                {
                    MarkAround(neighbour);
                }
            }
        }

        freeCells.RemoveAll(cell => cellsToRemove[_cells.IndexOf(cell)]);

        void MarkAround(Cell center)
        {
            foreach (var cell in _cells.Around(center))
            {
                cellsToRemove[_cells.IndexOf(cell)] = true;
            }
        }
    }

    /// <summary>A predefined trap or chest is of the first kind that its stage lists.</summary>
    private void CreatePredefinedCellItem(Cell cell)
    {
        if (_data is not null && itemPrefabs.TryGetValue(cell.Type, out var prefab))
        {
            CreateCellItem(cell, cell.Type, prefab, cell.Type switch
            {
                CellType.Trap when _data.TrapsCount > 0 => _data.traps.Keys.First(),
                CellType.Booster when _data.BoostersCount > 0 => _data.boosters.Keys.First(),
                _ => null,
            });
        }
    }

    private void CreateCellItem(Cell cell, CellType cellType, Template<CellItem> prefab, object? param)
    {
        var item = prefab.Create(cell.Node.Position, itemsRoot);
        item.Setup(param);
        cell.SetItem(cellType, item);
        cell.CheatHighlight(CheatDebuffCells);
        cell.Node.Name = $"{cell.Name}-{cellType}";
        item.Node.LocalScale *= cellSize;
        item.SetVisible(false);

        switch (cellType, param)
        {
            case (CellType.Trap, TrapType trap):
                _trapCounts[trap] = _trapCounts.GetValueOrDefault(trap) + 1;
                break;
            case (CellType.Booster, PartyBoosterType booster):
                _boosterCounts[booster] = _boosterCounts.GetValueOrDefault(booster) + 1;
                break;
            case (CellType.Unit, _):
                _unitsCount++;
                break;
        }
    }

    private void UpdateTrapNumbers() => ForEachClosedCell(SetDebuffNumbers);

    private void SetDebuffNumbers(Cell cell) => cell.SetNumber(_cells.CountAround(cell, CellType.Trap));
}
