namespace Trapwarden.Playtest;

/// <summary>What the game costs in a window of 540 x 960.</summary>
internal static class WindowBench
{
    private const double FrameMilliseconds = 1000 * HeadlessHost.FrameSeconds;
    private const int Frames = 1200;
    private const int WarmUpFrames = 120;

    public static void Run(Scorecard card)
    {
        using var window = new DesktopWindow(height: 960, waitsForDisplay: false);
        using var bare = new BareSpriteBatch(window.Device);
        using var speakers = Speakers.Open();
        using var folder = new ScratchFolder();
        var options = new HostOptions(folder.Location, Seed: 1) { Audio = speakers };
        using var game = Veteran.Start(options, Veteran.WholeCampaign);
        Siege.Arrange(game.Catalogue, enemies: 100);

        // So that the process holds all that the game's own does.
        speakers?.LoadAhead(Sounds.All).Wait();
        Precompiler.CompileGame();
        for (var reading = window.AwaitPictures(); reading.MoveNext();)
        {
            Frame();
        }

        game.Scenes.Load(nameof(SceneName.Level));
        card.AtMost("Window: Main to Level", Timings.Of(Frame) / FrameMilliseconds, 30, "frames");

        Siege.Muster(game);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            Frame();
        }

        var (ours, theirs, drawCalls) = (new Timings(Frames), new Timings(Frames), 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            ours.Time(Frame);
            theirs.Time(() => bare.Draw(window.Quads));
            drawCalls = Math.Max(drawCalls, window.Quads.Runs.Count);
        }

        game.CheckLog();
        Scorecard.Note("Window: quads in a frame of the battle of 100", window.Quads.Runs.Sum(run => run.Count), "");
        Scorecard.Note("Window: that frame", ours.Mean, "ms");
        card.AtMost("Window: that frame against a bare sprite batch", ours.Mean / theirs.Mean, 2, "x");
        card.AtMost("Window: most draw calls in a frame", drawCalls, 30, "");
        card.AtMost("Window: 99 frames in 100 within", ours.Percentile(99), FrameMilliseconds, "ms");
        var memory = speakers is null ? "Window: resident memory, without a sound device" : "Window: resident memory";
        card.AtMost(memory, Environment.WorkingSet / 1e6, 300, "MB");

        void Frame()
        {
            game.Step();
            window.Show(game);
        }
    }
}
