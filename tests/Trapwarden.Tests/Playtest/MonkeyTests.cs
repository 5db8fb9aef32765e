/*
 * Breaks a running game in one way per case and checks that the monkey gives up with a message
 * naming that fault. Each key of Sabotage is both the case's name and the text expected in the
 * failure, and its action does the damage.
 */
using Trapwarden.Playtest;

namespace Trapwarden.Tests;

/// <summary>A monkey's clean run means something only if it does notice a broken game.</summary>
public class MonkeyTests
{
    private static readonly Dictionary<string, Action<GameRun>> Sabotage = new()
    {
        ["InvalidOperationException"] = game =>
            game.Bus.Subscribe<LevelLoadEvent>(_ => throw new InvalidOperationException()),
        ["An error was logged: Oops"] = _ => Log.Error("Oops"),
        ["The balance of Bolt"] = game => game.Catalogue.Resources.Get(ResourceType.Bolt)!.Value = -1,
        ["no popup is shown"] = game => game.Stepped += () => game.Clock.TimeScale = 0,
        ["no longer advances"] = game =>
            game.Stepped += () => game.Scenes.Root.GetBelow<LevelStageManager>()?.Enabled = false,
        ["went backwards"] = game =>
        {
            game.Catalogue.Citadel.Level = 0;
            GameSettingsEvent.Trigger(EventStage.Start, GameSettingsAction.Save);
        },
    };

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void TheMonkeyComplainsOfABrokenGame(string complaint)
    {
        using var folder = new TempFolder();
        var options = new HostOptions(folder.Path, Seed: 1);
        // The veteran leaves saved progress in the folder and must be gone before the monkey
        // starts its own game there.
        using (var veteran = Veteran.Start(options, levelsPassed: 3))
        {
            veteran.Quit();
        }

        using var monkey = new Monkey(options, new Tally());
        var game = (GameRun)Host.Current;
        game.RunUntil(() => game.IsIn(SceneName.Main));
        // The damage is done before the level opens, so that a subscriber to the load event is in
        // place in time.
        Sabotage[complaint](game);
        game.Open(SceneName.Level);

        Assert.Contains(complaint, Assert.Throws<PlaytestFailure>(() => monkey.Play(seconds: 600)).Message);
    }
}
