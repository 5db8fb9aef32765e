namespace Trapwarden.Content;

/// <summary>The first scene: it brings up the services and leads on to the loading screen.</summary>
internal static class StartScene
{
    public static void Build(Node scene, Catalogue catalogue)
    {
        OutsideServices.Build(Services.Build(scene, catalogue));
        TitlePage.Build(scene);
        scene.Add(new SceneLoader { scene = SceneName.Loading, use = SceneLoaderFunction.OnStart });
    }
}
