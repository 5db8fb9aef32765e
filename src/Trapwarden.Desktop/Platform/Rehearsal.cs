namespace Trapwarden.Desktop;

/// <summary>
/// The first level and the first return from it would each take several frames to build and start, for all that
/// the runtime has yet to compile and set up. So another thread plays a game of its own, in a folder of its own, to a
/// level of each land and back while the loading screen is shown.
/// </summary>
public static class Rehearsal
{
    private const float SceneSeconds = 2;

    /// <summary>Work for another thread. It gives up quietly, since all that a failure costs is a slower first level.</summary>
    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("trapwarden-rehearsal-");
        try
        {
            using var host = new HeadlessHost(new HostOptions(folder.FullName, Seed: 1));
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
        catch (Exception e) when (e is not OutOfMemoryException)
        {
        }
        finally
        {
            try
            {
                folder.Delete(recursive: true);
            }
            catch (IOException)
            {
            }
        }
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
}
