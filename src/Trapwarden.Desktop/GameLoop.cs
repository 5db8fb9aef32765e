namespace Trapwarden.Desktop;

/// <summary>Plays the game in a window by the system's clock, from its first frame until the player ends it.</summary>
public static class GameLoop
{
    public const string FirstFrameNote = "The first frame is drawn";

    /// <param name="lackedLocale">The setting whose locale the system lacks, if any.</param>
    /// <exception cref="StartupException">Something that the game needs is missing.</exception>
    public static void Run(Options options, string? lackedLocale)
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.Claim(options.DataFolder);
        using var window = new DesktopWindow();

        // The title comes first, and stands while the catalogue is built and the save is read.
        window.Show(Scenery.Title);
        var log = new LogFile(folder.Location);
        log.Write(LogLevel.Info, FirstFrameNote);

        var compiling = Task.Run(Precompiler.CompileGame);
        using var speakers = Speakers.Open();
        using var host = StartHost(options, folder, speakers, log);
        var rehearsing = Task.Run(() => Rehearsal.Run(folder.Location, log.Write));
        var chores = Task.WhenAll(compiling, rehearsing, speakers?.LoadAhead(Sounds.All) ?? Task.CompletedTask);
        host.Scenes.Prepare = _ => Prepare(window, chores);
        if (lackedLocale is not null)
        {
            Log.Warning("GameLoop Run: the system has no locale {0}, so numbers take the invariant format", lackedLocale);
        }

        if (speakers is null)
        {
            Log.Warning("There is no sound device, so the game is silent.");
        }

        var pacer = new FramePacer();
        while (!window.WantsToClose && !signals.IsRaised)
        {
            var seconds = pacer.AwaitFrame(FramePacer.RateFor(host.Screen.TargetFrameRate, window.RefreshRate));
            window.DeliverEvents(host);
            host.Step(seconds);
            window.Show(host);
        }

        host.Quit();
        Log.Info("Trapwarden has quit");
    }

    /// <summary>What the loading screen waits for. The chores' garbage is then collected with that screen's.</summary>
    private static IEnumerator<float> Prepare(DesktopWindow window, Task chores)
    {
        for (var pictures = window.AwaitPictures(); pictures.MoveNext() || !chores.IsCompleted;)
        {
            yield return pictures.Current * (chores.IsCompleted ? 1 : 0.9f);
        }

        yield return 1;
    }

    private static Host StartHost(Options options, DataFolder folder, Speakers? speakers, LogFile log)
    {
        var seed = options.Seed ?? Random.Shared.Next();
        var host = new Host(new HostOptions(folder.Location, seed)
        {
            Log = log.Write,
            Settings = Settings.FromEnvironment("TRAPWARDEN_"),
            Developer = options.IsDeveloper,
            Audio = speakers,
            PageOpener = new SystemPageOpener(),
        });

        Log.Info("Trapwarden {0} starts with seed {1}", Host.Version, seed);
        TrapwardenGame.Start(host);
        return host;
    }
}
