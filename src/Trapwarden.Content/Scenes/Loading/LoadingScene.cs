/*
 * Loads the main scene in the background from the start and shows the progress as a percentage and
 * as a bar, both fed by the loader's OnLoadProgress.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>What the player looks at while the main screen gets ready.</summary>
internal static class LoadingScene
{
    public static void Build(Node scene)
    {
        var percentage = new LoadingProgressLabel { pattern = "loading.progress" };
        var caption = Heading(out percentage.label).FontSize(36).With(percentage);
        TitlePage.Build(scene).Attach(
            Bar(out var bar, Theme.Gold).Holding(caption.Cover()).Sized(780, 68).At(Anchor.Bottom, y: 44));
        // SetValue gets the loader's progress unscaled, so the bar is full at 1.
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
