namespace Trapwarden.Playtest;

/// <summary>One run of the whole game on a stepped clock, from its first scene to its quit or its kill.</summary>
public class GameRun : HeadlessHost
{
    private readonly List<string> _errors;

    public GameRun(HostOptions options)
        : this(options, [])
    {
    }

    private GameRun(HostOptions options, List<string> errors)
        : base(options with { Log = (level, message) => Note(errors, level, message) })
    {
        _errors = errors;
        Catalogue = TrapwardenGame.Start(this);
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public Catalogue Catalogue { get; }

    /// <summary>The scene's popups, shown or not.</summary>
    public List<PanelAnimator> Popups => Scenes.Root.GetAllBelow<PanelAnimator>(includeInactive: true)
        .FindAll(panel => panel.Node.FindChild("Backdrop") is not null);

    /// <summary>The covered cells of the board, if there is a board.</summary>
    public List<Cell> ClosedCells =>
        Scenes.Root.GetAllBelow<Cell>().FindAll(cell => cell.IsClosed && cell.Type != CellType.Block);

    public override void Step()
    {
        base.Step();
        Stepped?.Invoke();
    }

    public bool IsIn(SceneName scene) => Scenes.CurrentName == scene.ToString() && !Scenes.IsLoading;

    /// <summary>Opens a scene anew, on the progress as it stands.</summary>
    public void Open(SceneName scene)
    {
        Scenes.Load(scene.ToString());
        RunUntil(() => IsIn(scene));
    }

    /// <summary>The first component of a type in the open scenes, switched on or not.</summary>
    public T Find<T>()
        where T : class =>
        Scenes.World.GetBelow<T>() ?? throw new PlaytestFailure($"{Scenes.CurrentName} has no {typeof(T).Name}.");

    /// <exception cref="PlaytestFailure">The log holds an error.</exception>
    public void CheckLog()
    {
        if (_errors is [var first, ..])
        {
            throw new PlaytestFailure($"An error was logged: {first}");
        }
    }

    private static void Note(List<string> errors, LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
    }
}
