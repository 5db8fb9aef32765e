using System.Diagnostics;

namespace Trapwarden.Playtest;

/// <summary>How long the game's own program takes to its first frame, against one that only opens a window.</summary>
internal static class StartBench
{
    public const string BareWindowCommand = "bare-window";

    private const int Rounds = 11;

    public static void Run(Scorecard card)
    {
        // Each pair is timed back to back, so that what else the machine does weighs on both alike.
        var (ours, ratios) = (new Timings(), new Timings());
        for (var round = 0; round < Rounds; round++)
        {
            var time = TimeToFirstFrame("Trapwarden.Desktop", "--data-dir");
            ours.Add(time);
            ratios.Add(time / TimeToFirstFrame("Trapwarden.Playtest", BareWindowCommand));
        }

        Scorecard.Note("Start: from the process to its first frame", ours.Median, "ms");
        card.AtMost("Start: that against a bare window", ratios.Median, 2, "x");
    }

    /// <summary>Shows one empty frame, and says so in a log as the game does.</summary>
    public static void OpenBareWindow(Arguments arguments)
    {
        using var framework = Display.OpenWindow(height: null);
        Display.Reveal(framework);
        framework.GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        framework.GraphicsDevice.Present();
        new LogFile(arguments.Subject).Write(LogLevel.Info, GameLoop.FirstFrameNote);
    }

    private static double TimeToFirstFrame(string program, string option)
    {
        using var folder = new ScratchFolder();
        var start = Stopwatch.GetTimestamp();
        using var process = new Companion(program, option, folder.Location);
        process.AwaitLog(folder.Location, GameLoop.FirstFrameNote);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
