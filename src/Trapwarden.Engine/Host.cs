namespace Trapwarden.Engine;

/// <summary>
/// Owns everything ambient and runs the frame. Time and chance come only from here, so one seed and one list of taps
/// give one game. There is one host to a thread, which lets tests run side by side.
/// </summary>
public class Host : IDisposable
{
    [ThreadStatic]
    private static Host? _current;

    private readonly Action<LogLevel, string> _log;
    private bool _hasQuit;

    public Host(HostOptions options)
    {
        _current = this;
        _log = options.Log;
        DataFolder = options.DataFolder;
        IsDeveloper = options.Developer;
        Settings = options.Settings;
        Clock = new Clock(options.Time);
        Random = new RandomSource(options.Seed);
        CosmeticRandom = new RandomSource(~options.Seed);
        Preferences = new Preferences(Path.Combine(DataFolder, "Preferences.json"));
        Sound = new SoundManager(options.Audio, Preferences);
        Pages = new WebPages(options.PageOpener);
        Routines = new RoutineScheduler(Clock);
        Scenes = new SceneDirector(this);
        Input.Interface = Interface = new InterfaceInput(Clock);
    }

    public static Host Current => _current ?? throw new InvalidOperationException("This thread has no host.");

    public static string Version { get; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    public string DataFolder { get; }

    public bool IsDeveloper { get; }

    /// <summary>Whether a developer has asked to see what the player can't, such as what lies under covers.</summary>
    public bool ShowsHidden { get; set; }

    /// <summary>Whether the player has turned away from the game.</summary>
    public bool InBackground { get; private set; }

    public Settings Settings { get; }

    public Clock Clock { get; }

    /// <summary>The chance that decides the game.</summary>
    public RandomSource Random { get; }

    /// <summary>Chance for sparks and pitch, kept apart so that changing an effect never changes a game.</summary>
    public RandomSource CosmeticRandom { get; }

    public Preferences Preferences { get; }

    public SoundManager Sound { get; }

    public WebPages Pages { get; }

    public EventBus Bus { get; } = new();

    public SceneDirector Scenes { get; }

    public RoutineScheduler Routines { get; }

    public TweenPlayer Tweens { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public StringTable Strings { get; } = new();

    public InputQueue Input { get; } = new();

    public InterfaceInput Interface { get; }

    public Screen Screen { get; } = new();

    public Camera Camera { get; } = new();

    public Haptics Haptics { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal DrawOrder DrawOrder { get; } = new();

    /// <summary>Runs one frame.</summary>
    public void Step(float realSeconds)
    {
        Input.Dispatch();
        Clock.Advance(realSeconds);
        while (Clock.TakeFixedStep())
        {
            Lifecycle.FixedUpdate();
            Physics.Step(Clock.FixedStep);
        }

        Lifecycle.Update(Clock.Delta);
        Routines.Advance();
        Tweens.Advance(Clock);
        Lifecycle.LateUpdate(Clock.Delta);
        Camera.Advance(realSeconds, CosmeticRandom);
        Sound.Advance(realSeconds);
        Lifecycle.DestroyDoomed();
        Scenes.Advance();
    }

    /// <summary>Bodies are shown where they are by now, so that they glide whatever the length of a frame.</summary>
    public void Draw(IDrawSurface surface)
    {
        Physics.Anticipate(Clock.SinceFixedStep);
        DrawOrder.Draw(surface, Camera);
        Physics.PutBack();
    }

    /// <summary>Tells the game that the player has turned away from it, or back to it.</summary>
    public void SetBackground(bool inBackground)
    {
        if (inBackground == InBackground || _hasQuit)
        {
            return;
        }

        InBackground = inBackground;
        Bus.Raise(new AppEvent(inBackground ? AppEventType.Background : AppEventType.Foreground));
        Preferences.Save();
    }

    /// <summary>Ends the game in good order. Disposing of a host without this is what a kill does.</summary>
    public void Quit()
    {
        if (_hasQuit)
        {
            return;
        }

        _hasQuit = true;
        Bus.Raise(new AppEvent(AppEventType.Quit));
        Preferences.Save();
    }

    public virtual void Dispose()
    {
        if (_current == this)
        {
            _current = null;
        }

        GC.SuppressFinalize(this);
    }

    internal void Write(LogLevel level, string message) => _log(level, message);
}
