/*
 * Checks when a scene loader starts, what progress it reports and how the progress label writes
 * it. The constructor defines an empty scene for each SceneName, so a load can finish without
 * content. Tests add a loader to the host, step it and read the host's scene state.
 */
namespace Trapwarden.Tests;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly TestHost _host = new();

    public SceneLoaderTests() => Array.ForEach(Enum.GetNames<SceneName>(), name => _host.Scenes.Define(name, _ => { }));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(SceneLoaderFunction.OnAwake, true, "Main")]
    [InlineData(SceneLoaderFunction.OnStart, false, "Main")]
    [InlineData(SceneLoaderFunction.OnTrigger, false, "")]
    public void ALoaderActsByItselfOnlyAtItsMoment(SceneLoaderFunction use, bool beginsOnCreation, string scene)
    {
        _host.Add(new SceneLoader { scene = SceneName.Main, use = use });
        // Read before the first step: OnAwake has begun to load as soon as it is added, while
        // OnStart waits for that step. OnTrigger is still idle after it.
        Assert.Equal(beginsOnCreation, _host.Scenes.IsLoading);

        _host.Step();

        Assert.Equal(scene, _host.Scenes.CurrentName);
    }

    [Fact]
    public void AGradualLoadReportsEveryFrameButNeverGoesBackAndOpensTheSceneAskedFor()
    {
        List<float> reports = [];
        // The drop from 0.5 to 0.2 is deliberate: the reports may repeat a value but must not
        // contain the lower one.
        _host.Scenes.Prepare = _ => new List<float> { 0.5f, 0.5f, 0.2f, 0.9f }.GetEnumerator();
        var loader = _host.Add(new SceneLoader { asynchronious = true, OnLoadProgress = reports.Add });

        loader.LoadScene(SceneName.Level);
        // The call only prepares; the scene change itself starts in a later frame.
        Assert.False(_host.Scenes.IsLoading);
        _host.Run(1);

        Assert.Equal([0, 0, 0.5f, 0.5f, 0.9f], reports);
        Assert.Equal(("Level", true), (_host.Scenes.CurrentName, loader.IsDestroyed));
    }

    [Fact]
    public void ALoadWithAModeIsImmediateWhateverTheLoaderIsSetTo()
    {
        var loader = _host.Add(new SceneLoader { asynchronious = true });

        loader.LoadScene(SceneName.Level, SceneLoadMode.Additive);
        _host.Step();

        Assert.NotNull(_host.Scenes.World.FindChild("Level"));
        // A gradual load ends with the loader destroyed, so a surviving loader shows that the
        // other way was taken.
        Assert.False(loader.IsDestroyed);
    }

    /// <summary>
    /// The percentage is cut, not rounded, so 0.999 reads 99 and 100 is not shown early. Without a
    /// pattern the label keeps its text.
    /// </summary>
    [Theory]
    [InlineData("percent", 0.9f, "90 %")]
    [InlineData("percent", 0.999f, "99 %")]
    [InlineData(null, 0.5f, "untouched")]
    public void TheLabelShowsWholePercentThroughItsPattern(string? key, float progress, string shown)
    {
        _host.Strings["percent"] = "{0} %";
        var label = new Label(Theme.BodyText) { Text = "untouched" };

        _host.Add(new LoadingProgressLabel { label = label, pattern = key }).SetProgress(progress);

        Assert.Equal(shown, label.Text);
    }
}
