namespace Trapwarden.Desktop;

/// <summary>
/// The first level and the first return from it would each take several frames to build and start, for all that
/// the runtime has yet to compile and set up. So another thread plays a game of its own, in a folder of its own, to a
/// level of each land and back while the loading screen is shown.
/// </summary>
public static class Rehearsal
{
    /// <summary>Its folder in the data folder, whose claim keeps two rehearsals out of each other's way.</summary>
    public const string FolderName = "Rehearsal";

    private const float SceneSeconds = 2;

    /// <summary>
    /// Work for another thread. All that a failure costs is a slower first level, so it is only a warning, and what
    /// the rehearsal's own game logs is one too.
    /// </summary>
    /// <param name="dataFolder">The game's data folder, claimed.</param>
    /// <param name="log">The game's log, written to from this thread.</param>
    public static void Run(string dataFolder, Action<LogLevel, string> log)
    {
        var folder = Path.Combine(dataFolder, FolderName);
        try
        {
            // A rehearsal that was cut short, by a kill while the game loaded, left its game behind.
            Clear(folder);
            Play(folder, (level, message) =>
            {
                if (level != LogLevel.Info)
                {
                    log(LogLevel.Warning, $"The rehearsal logged: {message}");
                }
            });
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log(LogLevel.Warning, $"The rehearsal failed, so the first level may be slow to start: {e}");
        }
        finally
        {
            try
            {
                Clear(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The next start clears it.
            }
        }
    }

    private static void Play(string folder, Action<LogLevel, string> log)
    {
        Directory.CreateDirectory(folder);
        using var host = new HeadlessHost(new HostOptions(folder, Seed: 1) { Log = log });
        var catalogue = TrapwardenGame.Start(host);

        // The way to the main screen goes through the start scene, whose services report and save what is played.
        host.Step();
        GameSettingsEvent.Trigger(EventStage.Start, GameSettingsAction.TurnOffTutorial);
        host.RunUntil(() => host.Scenes.CurrentName == nameof(SceneName.Main) && !host.Scenes.IsLoading);
        host.Run(SceneSeconds);

        // The last level of each land has the most of its enemies.
        var locations = catalogue.Locations;
        foreach (var (index, location) in locations.locations.Index())
        {
            locations.currentIndex = index;
            location.SetCurrentIndex(location.levels.Count - 1);
            Open(host, SceneName.Level);
            Open(host, SceneName.Main);
        }

        host.Quit();
    }

    private static void Open(HeadlessHost host, SceneName scene)
    {
        if (host.Scenes.CurrentName != scene.ToString())
        {
            host.Scenes.Load(scene.ToString());
        }

        host.RunUntil(() => host.Scenes.CurrentName == scene.ToString() && !host.Scenes.IsLoading);
        host.Run(SceneSeconds);
    }

    private static void Clear(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
