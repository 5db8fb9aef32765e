namespace Trapwarden.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp)
            {
                Console.WriteLine(Options.Usage);
            }
            else
            {
                Play(options);
            }

            return 0;
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    private static void Play(Options options)
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.Claim(options.DataFolder);
        using var window = new DesktopWindow();
        using var speakers = Speakers.Open();
        var seed = options.Seed ?? Random.Shared.Next();
        using var host = new Host(new HostOptions(folder.Location, seed)
        {
            Log = new LogFile(folder.Location).Write,
            Settings = Settings.FromEnvironment("TRAPWARDEN_"),
            Developer = options.IsDeveloper,
            Audio = speakers,
            PageOpener = new SystemPageOpener(),
        });

        Log.Info("Trapwarden {0} starts with seed {1}", Host.Version, seed);
        if (speakers is null)
        {
            Log.Warning("There is no sound device, so the game is silent.");
        }
        else
        {
            Task.Run(() => Sounds.All.Select(sound => sound.Waveform).ToList());
        }

        host.Scenes.Prepare = _ => window.AwaitPictures();
        TrapwardenGame.Start(host);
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
}
