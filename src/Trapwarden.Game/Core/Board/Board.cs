/*
 * Turns a stage's data into a grid of cells in the world and announces it on the event bus. The
 * end of a stage's start leads to Setup, which clears the old board, sets the measures, creates
 * the cells with their predefined items and then starts the wait for play. The measures come
 * before the cells, because every cell is placed from them. Blocks never enter _cells, so
 * activation, highlighting and numbering pass over them. Level load and clear bonus events only
 * touch the flag for the random opener.
 */
namespace Trapwarden;

/// <summary>
/// The grid of covered cells that the player opens at the start of every stage. This file builds the grid; its
/// siblings place the items and open the cells.
/// </summary>
public sealed partial class Board : Component,
    IEventListener<LevelLoadEvent>, IEventListener<LevelStageStateEvent>, IEventListener<PartyBoostEvent>
{
    public SpriteRenderer? background;
    /// <summary>
    /// Added once to the whole width and once to the whole height, not per side: five cells of 1.28
    /// give a background 6.6 wide.
    /// </summary>
    public float backgroundOffset = 0.2f;
    public Node? gridDimRoot;
    public Template<SpriteRenderer>? gridDimPrefab;
    public Node? cellsRoot;
    public Template<Cell>? cellPrefab;
    public Template<Cell>? blockPrefab;
    public float cellSize = 1.28f;
    public float cellHighlightInitialDelay = 1f;

    /// <summary>Seconds from one diagonal of appearing covers to the next, and from one step of a flood.</summary>
    public float cellAnimationDelay = 0.02f;

    private readonly ClosedCells _cells = new();
    private Vector2 _boardCenter;
    private GridPosition _boardSize;
    private LevelStage? _data;

    /// <summary>Whether the covers of traps are tinted, for a developer. It outlasts boards and levels.</summary>
    public static bool CheatDebuffCells
    {
        get => Host.Current.ShowsHidden;
        private set => Host.Current.ShowsHidden = value;
    }

    public float HalfCellSize { get; private set; } = 0.64f;

    public Vector2 GetCellWorldPosition(GridPosition position) =>
        cellsRoot is null ? Vector2.Zero : cellsRoot.Position - _boardCenter + cellSize * ToVector(position);

    /// <summary>
    /// If no closed cell has this position, all of them are deactivated.
    /// </summary>
    public void DeactivateAllCellsExcept(GridPosition position) =>
        ForEachClosedCell(cell => cell.SetActive(cell.Position == position));

    public void DeactivateAllCells() => ForEachClosedCell(cell => cell.SetActive(false));

    public void ActivateAllCells() => ForEachClosedCell(cell => cell.SetActive(true));

    public void BoardReady() => BoardEvent.Trigger(BoardEventType.Ready, this);

    public void CheatHighlightCells(bool value)
    {
        // Cells created later read the flag for themselves, so only a change needs to repaint
        // those already on the board.
        if (value != CheatDebuffCells)
        {
            CheatDebuffCells = value;
            ForEachClosedCell(cell => cell.CheatHighlight(value));
        }
    }

    public void ToggleCheatHighlightCells() => CheatHighlightCells(!CheatDebuffCells);

    public void OnGameEvent(LevelLoadEvent e)
    {
        if (e is { Stage: EventStage.Start, Data: { } level })
        {
            _useRandomCellOpener = level.startWithRandomOpener;
        }
    }

    public void OnGameEvent(LevelStageStateEvent e)
    {
        if (e is not { EventStage: EventStage.End, Data: { } data })
        {
            return;
        }

        if (e.State == LevelStageState.Start)
        {
            _firstStage = data.StageIndex == 0;
            Setup(data);
        }
        else if (e.State == LevelStageState.ClearBonus)
        {
            // The bonus can only switch the flag on; a stage with another bonus keeps what the
            // level or an earlier stage set.
            _useRandomCellOpener |=
                data.Stage.ClearBonus is BoosterStageClearBonus { Booster: PartyBoosterType.RandomCellOpener };
        }
    }

    private static Vector2 ToVector(GridPosition position) => new(position.X, position.Y);

    private void Setup(LevelStageStateData data)
    {
        // Checked before Reset, so a missing reference leaves the previous board as it was.
        if (cellPrefab is null || blockPrefab is null || cellsRoot is null || itemsRoot is null || gridDimRoot is null)
        {
            return;
        }

        Reset();
        _data = data.Stage;
        _firstCell = true;
        _difficulty = _data.difficulty;
        _boardSize = _data.boardSize;
        HalfCellSize = cellSize / 2;
        // Half the distance between the first and last cell centres, which puts the grid's middle
        // on cellsRoot. For 5 by 3 cells of 1.28 it is (2.56, 1.28), so columns run from -2.56 to
        // 2.56.
        _boardCenter = HalfCellSize * (ToVector(_boardSize) - Vector2.One);
        background?.Size = new Vector2(backgroundOffset) + cellSize * ToVector(_boardSize);

        CreateGrid(_data.predefinedCells);
        BoardEvent.Trigger(BoardEventType.Setup, this);
        Run(BoardReadyAction(data.Delay + cellAnimationDelay * (_boardSize.X + _boardSize.Y)));
    }

    private void Reset()
    {
        // Without a size the list has no places, so nothing closed is left over if CreateGrid then
        // rejects the stage.
        _cells.Reset();
        // The counts must be zero before the grid is built: predefined items add to them, and
        // later placement subtracts them from the stage's totals.
        _unitsCount = 0;
        _boosterCounts.Clear();
        _trapCounts.Clear();
        itemsRoot?.DestroyChildren();
        cellsRoot?.DestroyChildren();
        gridDimRoot?.DestroyChildren();
    }

    private void CreateGrid(Dictionary<GridPosition, CellType>? predefinedCells)
    {
        if (predefinedCells is null || _boardSize.X < 1 || _boardSize.Y < 1)
        {
            Log.Error("Board CreateGrid: grid size isn't suitable or predefinedCells is NULL");
            return;
        }

        // A cell's slot is computed from the board's height, so the size must be known before the
        // first Add.
        _cells.Reset(_boardSize);
        for (var i = 0; i < _boardSize.X; i++)
        {
            for (var j = 0; j < _boardSize.Y; j++)
            {
                // A position that is not listed yields Empty, the first value of CellType.
                var cell = CreateCell((i, j), predefinedCells.GetValueOrDefault((i, j)));
                if (cell.Type != CellType.Block)
                {
                    _cells.Add(cell);
                }
            }
        }

        // Numbers wait for the full grid, since a cell's later neighbours do not exist while it is
        // being created.
        if (predefinedCells.ContainsValue(CellType.Trap))
        {
            UpdateTrapNumbers();
        }
    }

    private Cell CreateCell(GridPosition position, CellType type)
    {
        var (place, diagonal) = (GetCellWorldPosition(position), position.X + position.Y);
        var prefab = (type == CellType.Block ? blockPrefab : cellPrefab)!;
        var cell = prefab.Create(place, cellsRoot);
        // Must precede the predefined item, which reads the cell's type and may restore the colour
        // stored here. With the default delays, the cover at (2, 3) appears after 1 + 0.02 * 5 =
        // 1.1 seconds.
        cell.Setup(type, position, cellSize, cellHighlightInitialDelay + cellAnimationDelay * diagonal);
        cell.Node.Name = $"{prefab.Name}_{position.X}x{position.Y}";
        if (type != CellType.Block)
        {
            CreatePredefinedCellItem(cell);
            cell.OnSelect += OnCellSelected;
        }

        // Neighbours in a row or column differ by one in this sum, so dimming the even ones draws
        // a checkerboard.
        if (diagonal % 2 == 0)
        {
            gridDimPrefab?.Create(place, gridDimRoot).Size = new Vector2(cellSize);
        }

        return cell;
    }

    private void ForEachClosedCell(Action<Cell> action)
    {
        foreach (var cell in _cells)
        {
            action(cell);
        }
    }
}
