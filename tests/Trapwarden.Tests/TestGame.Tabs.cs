namespace Trapwarden.Tests;

public sealed partial class TestGame
{
    /// <summary>A game whose tabs have all been earned, showing one of them.</summary>
    /// <param name="tab">The name of the tab's button.</param>
    /// <param name="arrange">Changes the progress before the main screen opens.</param>
    /// <param name="configure">Changes the host's options.</param>
    public static TestGame OnTab(
        string tab, Action<TestGame>? arrange = null, Func<HostOptions, HostOptions>? configure = null)
    {
        var game = new TestGame(configure);
        foreach (var condition in game.Scenes.World.GetAllBelow<LevelTabUnlockCondition>())
        {
            game.Preferences.SetInt(condition.PreferenceKey, 1);
        }

        arrange?.Invoke(game);
        game.Open(SceneName.Main);
        game.Tap(tab);
        game.Step();
        return game;
    }
}
