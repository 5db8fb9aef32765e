namespace Trapwarden.Tests;

/// <summary>The whole game without a window. It is handed over on the main screen.</summary>
public sealed partial class TestGame : TestHost
{
    /// <param name="configure">Changes the host's options.</param>
    /// <param name="tutorial">Whether to leave the tutorial of a first start switched on.</param>
    public TestGame(Func<HostOptions, HostOptions>? configure = null, bool tutorial = false)
        : base(configure)
    {
        Catalogue = TrapwardenGame.Start(this);
        Step();
        if (!tutorial)
        {
            GameSettingsEvent.Trigger(EventStage.Start, GameSettingsAction.TurnOffTutorial);
        }

        RunUntil(SceneName.Main);
    }

    public Catalogue Catalogue { get; }

    public int Balance(ResourceType resource) => Catalogue.Resources.GetResourceBalance(resource).Value;

    /// <summary>Sets a balance through the wallet's service, so that the screens hear of it.</summary>
    public void SetBalance(ResourceType resource, int value) =>
        EarnResourceEvent.Trigger(EventStage.Start, resource, ResourceSource.Cheats, "", value - Balance(resource));

    public void RunUntil(SceneName scene) =>
        RunUntil(() => Scenes.CurrentName == scene.ToString() && !Scenes.IsLoading);

    /// <summary>Opens a scene anew, on the progress as it stands.</summary>
    public void Open(SceneName scene)
    {
        Scenes.Load(scene.ToString());
        RunUntil(scene);
    }

    /// <summary>The first component of a type in the live scenes, switched on or not.</summary>
    public T Find<T>()
        where T : class => Scenes.World.GetBelow<T>() ?? throw new KeyNotFoundException($"No {typeof(T).Name}.");
}
