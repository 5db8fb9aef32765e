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
        host.Scenes.Define(nameof(SceneName.Start), scene => StartScene.Build(scene, catalogue));
        host.Scenes.Define(nameof(SceneName.Loading), LoadingScene.Build);
        host.Scenes.Define(nameof(SceneName.Main), scene => MainScene.Build(scene, catalogue));
        host.Scenes.Define(nameof(SceneName.Level), scene => LevelScene.Build(scene, catalogue));
        host.Scenes.Load(nameof(SceneName.Start));
        return catalogue;
    }
}
