namespace Trapwarden.Desktop;

/// <summary>Plays the game in a window by the system's clock, from its first frame until the player ends it.</summary>
public static class GameLoop
{
    public const string FirstFrameNote = "The first frame is drawn";

    /// <exception cref="StartupException">Something that the game needs is missing.</exception>
    public static void Run(Options options)
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.Claim(options.DataFolder);
        using var speakers = Speakers.Open();
        var log = new LogFile(folder.Location);

        // The window has to be opened on this thread. Meanwhile another builds the catalogue and reads the save.
        var starting = Task.Run(() => StartHost(options, folder, speakers, log));
        using var window = new DesktopWindow();
        window.Show(Scenery.Title);
        log.Write(LogLevel.Info, FirstFrameNote);

        using var host = starting.GetAwaiter().GetResult();
        host.MoveToThisThread();
        host.Scenes.Prepare = _ => window.AwaitPictures();
        if (speakers is null)
        {
            Log.Warning("There is no sound device, so the game is silent.");
        }
        else
        {
            Task.Run(Sounds.RenderAll);
        }

        var pacer = new FramePacer();
        while (!window.WantsToClose && !signals.IsRaised)
        {
            var seconds = pacer.AwaitFrame(host.Screen.TargetFrameRate);
            window.DeliverEvents(host);
            host.Step(seconds);
            window.Show(host);
        }

        host.Quit();
        Log.Info("Trapwarden has quit");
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
        host.Step(realSeconds: 0);
        return host;
    }
}
