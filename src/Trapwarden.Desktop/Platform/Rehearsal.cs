namespace Trapwarden.Desktop;

/// <summary>
/// The first level and the first return from it would each take several frames to build and start, for all that
/// the runtime has yet to compile and set up. So another thread plays a game of its own, in a folder of its own, to a
/// level and back while the loading screen is shown.
/// </summary>
public static class Rehearsal
{
    private const float LevelSeconds = 2;

    /// <summary>Work for another thread. It gives up quietly, since all that a failure costs is a slower first level.</summary>
    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("trapwarden-rehearsal-");
        try
        {
            using var host = new HeadlessHost(new HostOptions(folder.FullName, Seed: 1));
            TrapwardenGame.Start(host);
            foreach (var scene in (ReadOnlySpan<SceneName>)[SceneName.Main, SceneName.Level, SceneName.Main])
            {
                if (host.Scenes.CurrentName != scene.ToString())
                {
                    host.Scenes.Load(scene.ToString());
                }

                host.RunUntil(() => host.Scenes.CurrentName == scene.ToString() && !host.Scenes.IsLoading);
                host.Run(LevelSeconds);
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
}
