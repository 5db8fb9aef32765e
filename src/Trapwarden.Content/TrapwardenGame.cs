namespace Trapwarden.Content;

/// <summary>Puts the whole game on a host, whether that has a window or not.</summary>
public static class TrapwardenGame
{
    /// <summary>Gives the host its texts and scenes. The first scene opens at the end of its next frame.</summary>
    /// <returns>The host's data assets, which carry the player's progress.</returns>
    public static Catalogue Start(Host host)
    {
        host.Strings.AddAll(Texts.All);
        Layers.SetUpCollisions(host.Physics);
        var catalogue = new Catalogue();
        Define(host, SceneName.Start, scene => StartScene.Build(scene, catalogue));
        Define(host, SceneName.Loading, LoadingScene.Build);
        Define(host, SceneName.Main, scene => MainScene.Build(scene, catalogue));
        Define(host, SceneName.Level, scene => LevelScene.Build(scene, catalogue));
        host.Scenes.Load(nameof(SceneName.Start));
        return catalogue;
    }

    private static void Define(Host host, SceneName name, Action<Node> build) =>
        host.Scenes.Define(name.ToString(), scene => build(scene.With(new GameScene { scene = name })));
}
