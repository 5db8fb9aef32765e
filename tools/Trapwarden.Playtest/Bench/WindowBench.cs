using System.Diagnostics;
using System.Globalization;

namespace Trapwarden.Playtest;

/// <summary>What the game costs in a window: its speed at 540 x 960, and its memory at the largest size.</summary>
internal static class WindowBench
{
    public const string MemoryCommand = "bench-memory";

    private const double FrameMilliseconds = 1000 * HeadlessHost.FrameSeconds;
    private const int Frames = 1200;
    private const int WarmUpFrames = 120;
    private const int LargestHeight = 1920;
    private const int Trips = 3;
    private const int FramesAfterChange = 30;

    public static void Run(Scorecard card)
    {
        using var siege = new WindowedSiege(height: 960);
        var longest = 0.0;
        for (var trip = 0; trip < Trips; trip++)
        {
            longest = Math.Max(longest, LongestFrameOfChange(siege, SceneName.Level));
            longest = Math.Max(longest, LongestFrameOfChange(siege, SceneName.Main));
        }

        longest = Math.Max(longest, LongestFrameOfChange(siege, SceneName.Level));
        card.AtMost("Window: longest frame from Main to Level and back", longest, 50, "ms");

        siege.Fight(WarmUpFrames);
        var (window, game) = (siege.Window, siege.Game);
        using var bare = new BareSpriteBatch(window.Device);
        var (ours, theirs, drawCalls) = (new Timings(Frames), new Timings(Frames), 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            ours.Time(siege.Frame);
            theirs.Time(() => bare.Draw(window.Quads));
            drawCalls = Math.Max(drawCalls, window.Quads.Runs.Count);
        }

        game.CheckLog();
        Scorecard.Note("Window: quads in a frame of the battle of 100", window.Quads.Runs.Sum(run => run.Count), "");
        Scorecard.Note("Window: that frame", ours.Mean, "ms");
        card.AtMost("Window: that frame against a bare sprite batch", ours.Mean / theirs.Mean, 2, "x");
        card.AtMost("Window: most draw calls in a frame", drawCalls, 30, "");
        card.AtMost("Window: 99 frames in 100 within", ours.Percentile(99), FrameMilliseconds, "ms");
        Scorecard.Note("Window: resident memory at 540 x 960", Environment.WorkingSet / 1e6, "MB");

        var (largest, silent) = LargestMemory();
        var size = $"{LargestHeight * Screen.Width / Screen.Height} x {LargestHeight}";
        card.AtMost($"Window: resident memory at {size}{(silent ? ", without a sound device" : "")}", largest, 280, "MB");
    }

    /// <summary>
    /// Plays the battle in the largest window, in a process of its own that holds no more than the game's would, and
    /// prints the most memory that it held on the way there and back.
    /// </summary>
    public static void MeasureMemory(Arguments _)
    {
        using var siege = new WindowedSiege(LargestHeight);
        var most = Environment.WorkingSet;
        siege.Game.Scenes.Load(nameof(SceneName.Level));
        siege.Fight(WarmUpFrames);
        most = Math.Max(most, Environment.WorkingSet);
        siege.Game.Scenes.Load(nameof(SceneName.Main));
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            siege.Frame();
        }

        most = Math.Max(most, Environment.WorkingSet);
        siege.Game.CheckLog();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{most / 1e6} {siege.IsSilent}"));
    }

    /// <summary>
    /// The longest frame from the call of the current scene's loader, as a button would call it, until some frames
    /// after the new scene has opened. The first change is the one before which the least has been compiled.
    /// </summary>
    private static double LongestFrameOfChange(WindowedSiege siege, SceneName scene)
    {
        var game = siege.Game;
        var loaders = game.Scenes.Root.GetAllBelow<SceneLoader>(includeInactive: true);
        var loader = loaders.Find(loader => loader.scene == scene) ?? loaders[0];
        var longest = Timings.Of(() =>
        {
            loader.LoadScene(scene);
            siege.Frame();
        });
        for (var after = 0; after < FramesAfterChange; after += game.IsIn(scene) ? 1 : 0)
        {
            longest = Math.Max(longest, Timings.Of(siege.Frame));
        }

        return longest;
    }

    private static (double Megabytes, bool Silent) LargestMemory()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Trapwarden.Playtest"), MemoryCommand)
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0 && said.Split(' ') is [var megabytes, var silent]
            ? (double.Parse(megabytes, CultureInfo.InvariantCulture), bool.Parse(silent))
            : throw new PlaytestFailure($"The battle in the largest window failed: {said}");
    }
}
