namespace Trapwarden;

/// <summary>When a <see cref="SceneLoader"/> loads its scene without being asked.</summary>
public enum SceneLoaderFunction { OnAwake, OnStart, OnTrigger }

/// <summary>Hears how far a load has come, from 0 to 1.</summary>
public delegate void SceneLoadProgressEvent(float progress);

/// <summary>Switches between the game's scenes, at once or with reports of its progress.</summary>
public sealed class SceneLoader : Component
{
    public SceneName scene = SceneName.Start;
    public SceneLoaderFunction use = SceneLoaderFunction.OnTrigger;
    public SceneLoadMode mode = SceneLoadMode.Single;
    public bool asynchronious;
    public SceneLoadProgressEvent? OnLoadProgress;

    public void LoadScene() => LoadScene(scene);

    public void LoadScene(SceneName sceneName)
    {
        if (asynchronious)
        {
            Run(LoadGradually(sceneName));
        }
        else
        {
            LoadScene(sceneName, mode);
        }
    }

    /// <summary>Loads at once, whatever <see cref="asynchronious"/> says.</summary>
    public void LoadScene(SceneName sceneName, SceneLoadMode loadMode) =>
        Host.Scenes.Load(sceneName.ToString(), loadMode);

    protected override void OnCreate() => LoadIfSetTo(SceneLoaderFunction.OnAwake);

    protected override void OnStart() => LoadIfSetTo(SceneLoaderFunction.OnStart);

    private void LoadIfSetTo(SceneLoaderFunction moment)
    {
        if (use == moment)
        {
            LoadScene();
        }
    }

    private Routine LoadGradually(SceneName sceneName)
    {
        yield return Wait.NextFrame;

        var load = Host.Scenes.LoadGradually(sceneName.ToString(), mode);
        var reported = 0f;
        while (!load.IsDone)
        {
            if (load.Progress >= reported)
            {
                reported = load.Progress;
                OnLoadProgress?.Invoke(reported);
            }

            yield return Wait.NextFrame;
        }
    }
}
