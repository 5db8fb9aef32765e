namespace Trapwarden.Content;

/// <summary>The first scene: it brings up the services and leads on to the main screen.</summary>
internal static class StartScene
{
    public static void Build(Node scene, Catalogue catalogue)
    {
        Services.Build(scene, catalogue);
        scene.Add(new Triggerable
        {
            triggerMode = TriggerMode.OnStart,
            OnTrigger = () => Host.Current.Scenes.Load(nameof(SceneName.Main)),
        });
    }
}
