using System.Globalization;

namespace Trapwarden.Playtest;

/// <summary>
/// What <see cref="ListenCommand"/> records: in the real window and by the system's clock, the title, a while on the
/// main screen, and a late level played through by the careful player, with its boards and its crowded battles. It
/// prints when each part began, in seconds from the opening of the sound device, and what the limiter did.
/// </summary>
internal static class ListeningSession
{
    public const string Usage = "DIR [--mix MIX] [--seed N]";

    /// <summary>A battle is measured while at least so many enemies are on the field.</summary>
    public const int FewestEnemies = 20;

    private const int LevelsPassed = 12;

    public static void Run(Arguments arguments)
    {
        var mix = Enum.Parse<ListenCommand.Mix>(arguments.Text("--mix") ?? nameof(ListenCommand.Mix.All));
        var seed = arguments.Number("--seed", 1);
        using var window = new DesktopWindow(height: 960, waitsForDisplay: false);
        var speakers = Speakers.Open() ?? throw new PlaytestFailure("There is no sound device.");

        // As the game does while it shows its loading screen.
        speakers.LoadAhead(Sounds.All).Wait();
        Precompiler.CompileGame();
        var (pacer, marks) = (new FramePacer(), new Dictionary<string, double>());
        var crowds = new List<(double From, double To)>();
        void Mark(string name) => marks[name] = speakers.Elapsed.TotalSeconds;

        Mark("title");
        var options = new HostOptions(Directory.CreateDirectory(arguments.Subject).FullName, seed) { Audio = speakers };
        using (var game = Veteran.Start(options, LevelsPassed, watch: game => Follow(game, window, pacer)))
        {
            var hand = new Hand(game);
            Mute(mix);
            Mark("main");
            foreach (var tab in new[] { "UnitsTab", "CitadelTab", "BankTab", "BattleTab" })
            {
                hand.Pause(2);
                hand.TryTap(tab);
            }

            hand.Pause(2);
            var (enemies, most, crowdSince) = (0, 0, -1.0);
            game.Bus.Subscribe<LevelStageStateEvent>(e =>
            {
                if (e is { State: LevelStageState.Start, EventStage: EventStage.Start } && !marks.ContainsKey("board"))
                {
                    Mark("board");
                }
            });
            game.Stepped += () =>
            {
                enemies = game.IsIn(SceneName.Level) ? game.Scenes.Root.GetAllBelow<Enemy>().Count : 0;
                most = Math.Max(most, enemies);
                var now = speakers.Elapsed.TotalSeconds;
                if (enemies >= FewestEnemies && crowdSince < 0)
                {
                    crowdSince = now;
                }
                else if (enemies < FewestEnemies && crowdSince >= 0)
                {
                    crowds.Add((crowdSince, now));
                    crowdSince = -1;
                }
            };
            var level = game.Catalogue.Levels.ElementAt(LevelsPassed);
            new CampaignPlayer(game, seed).Play(level);
            Mark("end");
            marks["enemies"] = most;
            marks["lowest"] = speakers.Limiter.LowestGain;
            marks["reduced"] = (double)speakers.Limiter.Samples.Reduced / speakers.Limiter.Samples.All;
            marks["underruns"] = speakers.Underruns;
            game.CheckLog();
        }

        speakers.Dispose();
        foreach (var (name, seconds) in marks)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {seconds}"));
        }

        foreach (var (from, to) in crowds)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"crowd {from} {to}"));
        }
    }

    /// <summary>Shows each frame in the window and holds it to the system's clock, so that the sound keeps pace.</summary>
    private static void Follow(GameRun game, DesktopWindow window, FramePacer pacer)
    {
        game.Scenes.Prepare = _ => window.AwaitPictures();
        game.Stepped += () =>
        {
            window.Show(game);
            pacer.AwaitFrame(1 / HeadlessHost.FrameSeconds);
        };
    }

    /// <summary>Turns the music or the effects off as the settings popup does, once the first start has set them.</summary>
    private static void Mute(ListenCommand.Mix mix)
    {
        if (mix != ListenCommand.Mix.All)
        {
            var action = mix == ListenCommand.Mix.Effects ? VolumeActionType.UpdateMusic : VolumeActionType.UpdateSound;
            VolumeSettingsEvent.Trigger(action, 0);
        }
    }
}
