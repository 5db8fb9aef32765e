using System.Diagnostics;

namespace Trapwarden.Playtest;

/// <summary>
/// A game in the real window whose taps are real clicks, made by xdotool. Its clock stands still until a click has
/// come through the window, so a slow machine changes nothing.
/// </summary>
internal sealed class ClickedRun : GameRun, IInterfaceInput
{
    private const int FramesPerPicture = 10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DesktopWindow _window;
    private readonly string _windowId;

    public ClickedRun(HostOptions options, DesktopWindow window)
        : base(options)
    {
        _window = window;
        Input.Interface = this;
        window.Show(this);
        _windowId = Call("xdotool", "search --sync --onlyvisible --name ^Trapwarden$").Trim();
    }

    /// <summary>The clicks that have arrived.</summary>
    public int Clicks { get; private set; }

    public override void Step()
    {
        _window.DeliverEvents(this);
        base.Step();
        if (Clock.Frame % FramesPerPicture == 0)
        {
            _window.Show(this);
        }
    }

    public override void Tap(Vector2 position)
    {
        var (pixel, before) = (PixelAt(position), Clicks);
        Call("xdotool", $"mousemove --window {_windowId} {pixel} click 1");
        Await(() => Clicks > before, $"The click at {pixel} was lost.");
    }

    /// <summary>The x and the y in the window of a point of the screen, as xdotool takes them.</summary>
    public string PixelAt(Vector2 position)
    {
        var pixel = Vector2.Transform(position, _window.Measure().ToWindow);
        return $"{(int)pixel.X} {(int)pixel.Y}";
    }

    /// <summary>Has the window manager close the window, and quits as the game then does.</summary>
    public void Close()
    {
        Call("wmctrl", $"-i -c {_windowId}");
        Await(() => _window.WantsToClose, "The window never heard that it was closed.");
        Quit();
    }

    bool IInterfaceInput.HandlePointer(PointerEvent e)
    {
        Clicks += e.Phase == PointerPhase.Up ? 1 : 0;
        return ((IInterfaceInput)Interface).HandlePointer(e);
    }

    void IInterfaceInput.HandleText(char character) => ((IInterfaceInput)Interface).HandleText(character);

    private static string Call(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new PlaytestFailure($"{program} {arguments} failed.");
    }

    private void Await(Func<bool> condition, string complaint)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (clock.Elapsed > Patience)
            {
                throw new PlaytestFailure(complaint);
            }

            _window.DeliverEvents(this);
            Step(realSeconds: 0);
        }
    }
}
