using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>What the player looks at while the main screen gets ready.</summary>
internal static class LoadingScene
{
    public static void Build(Node scene)
    {
        var percentage = new LoadingProgressLabel { pattern = "loading.progress" };
        TitlePage.Build(scene).Attach(
            Column(Heading(out percentage.label).With(percentage), Bar(out var bar, Theme.Gold))
                .Wide(780)
                .At(Anchor.Bottom, y: 70));
        bar.total = 1;

        var loader = scene.Add(new SceneLoader
        {
            scene = SceneName.Main,
            use = SceneLoaderFunction.OnStart,
            asynchronious = true,
        });
        loader.OnLoadProgress += percentage.SetProgress;
        loader.OnLoadProgress += bar.SetValue;
    }
}
