namespace Trapwarden.Tests;

// Playing a level in the real Level scene.
public sealed partial class TestGame
{
    private static readonly Dictionary<char, TrapType> TrapSymbols = new()
    {
        ['A'] = TrapType.Alarm,
        ['D'] = TrapType.Damage,
        ['X'] = TrapType.DamageAll,
        ['W'] = TrapType.Debuff,
        ['V'] = TrapType.DebuffAll,
        ['F'] = TrapType.Freeze,
    };

    private List<LevelStageStateEvent>? _announcements;
    private List<BoardEvent> _boardEvents = [];

    /// <summary>The states that have begun since the level was first opened, in order.</summary>
    public List<LevelStageState> StatesAnnounced =>
        [.. _announcements!.Where(e => e.EventStage == EventStage.Start).Select(e => e.State)];

    /// <summary>The cells of the board, blocks included, by column and then by row.</summary>
    public List<Cell> Cells => Find<Board>().cellsRoot!.GetAllBelow<Cell>();

    /// <summary>The units on the field, dead or alive, in order of creation.</summary>
    public List<Unit> Units => Find<PlayerParty>().Node.GetAllBelow<Unit>();

    /// <summary>The enemies that the spawner has on the field.</summary>
    public List<Enemy> Enemies => Find<EnemyManager>().Node.GetAllBelow<Enemy>();

    public LevelData CurrentLevel => Catalogue.Locations.Current!.Current!;

    /// <summary>The first level with one stage on a sketched board, ready for its first tap.</summary>
    /// <param name="board">See <see cref="StageOf"/>.</param>
    /// <param name="arrange">Changes the catalogue or <see cref="CurrentLevel"/> before the level opens.</param>
    public static TestGame InLevel(string board, Action<TestGame>? arrange = null)
    {
        var game = new TestGame();
        game.CurrentLevel.stages = [game.StageOf(board)];
        game.CurrentLevel.startWithRandomOpener = false;
        arrange?.Invoke(game);
        game.OpenLevel();
        game.RunUntilBoardIsReady();
        return game;
    }

    /// <summary>A stage with the level's first battle, a healing clear bonus and nothing left to chance.</summary>
    /// <param name="board">
    /// A <see cref="BoardSketch"/> whose traps, all of one kind, are A (alarm), D (damage), X (damage to all),
    /// W (debuff), V (debuff to all) or F (freeze). Chests heal. Row 0 is the bottom one.
    /// </param>
    public LevelStage StageOf(string board)
    {
        var battle = CurrentLevel.stages[0];
        var stage = new LevelStage
        {
            id = "Test",
            enemyData = battle.enemyData ?? new EnemyGenerationData(),
            battleDuration = battle.battleDuration,
            unitsCount = board.Count('U'),
            clearBonuses = [new BoosterStageClearBonus(PartyBoosterType.Heal)],
        };

        foreach (var (symbol, type) in TrapSymbols.Where(trap => board.Contains(trap.Key)))
        {
            stage.traps[type] = board.Count(symbol);
            board = board.Replace(symbol, 'T');
        }

        if (board.Contains('C'))
        {
            stage.boosters[PartyBoosterType.Heal] = board.Count('C');
        }

        return stage.Sketched(board);
    }

    /// <summary>Opens the Level scene on the campaign's current level.</summary>
    public void OpenLevel()
    {
        _announcements ??= Record<LevelStageStateEvent>();
        _boardEvents = Record<BoardEvent>();
        Open(SceneName.Level);
    }

    /// <summary>Runs until a board has become ready since this was last called.</summary>
    public void RunUntilBoardIsReady()
    {
        RunUntil(() => _boardEvents.Exists(e => e.Type == BoardEventType.Ready), limitSeconds: 180);
        _boardEvents.Clear();
    }

    /// <summary>Runs until the latest announcement of the stage machine is this one.</summary>
    public void RunUntil(LevelStageState state, EventStage stage = EventStage.Start) => RunUntil(
        () => _announcements is [.., var last] && (last.State, last.EventStage) == (state, stage), limitSeconds: 180);

    public Cell CellAt(int x, int y) => Cells.Single(cell => cell.Position == new GridPosition(x, y));

    public void TapCell(int x, int y) => TapWorld(Find<Board>().GetCellWorldPosition((x, y)));

    /// <summary>The board as a sketch: <c>?</c> is covered, <c>!</c> flagged, <c>*</c> a sprung trap.</summary>
    public string BoardAsSeen() => string.Join('\n', Cells
        .GroupBy(cell => cell.Position.Y)
        .Reverse()
        .Select(row => string.Join(' ', row.Select(cell => cell switch
        {
            { Type: CellType.Block } => "#",
            { IsRevealed: true } => "!",
            { IsOpen: false } => "?",
            { Type: CellType.Trap } => "*",
            _ => $"{cell.Number}",
        }))));
}
