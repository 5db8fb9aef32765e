/*
 * Checks what the game leaves for analytics, leaderboards and reminders, which are kept here as
 * files in its data folder. The tests trigger game events and read the files back through Reports
 * and Reminder, or ask for the leaderboard through BestScores. Where something has to outlast a
 * run, two games are opened one after the other on the same TempFolder.
 */
using System.Text.Json.Nodes;

namespace Trapwarden.Tests;

public class OutsideServicesTests
{
    private const string Events = "Analytics/Events.jsonl";
    private const string Funnel = "Analytics/Funnel.jsonl";

    [Fact]
    public void EachEntryOfASpendIsReportedOnceToBothServicesWhateverScenesCameBefore()
    {
        using var game = new TestGame();
        // Opening another scene first shows whether a listener is left behind or added twice, as
        // either would change the number of reports.
        game.Open(SceneName.Main);
        var prices = new Dictionary<ResourceType, int> { [ResourceType.SoftCurrency] = 100, [ResourceType.Bolt] = 2 };

        SpendResourcesEvent.Trigger(EventStage.Start, ResourceTarget.Citadel, prices, "");

        // The line breaks are taken out because Reports gives each report as compact JSON on one
        // line.
        var expected = prices.Select(price => $$$"""
            {"name":"resourceSpend","parameters":
            {"resource":"{{{price.Key}}}","resourceTarget":"Citadel","amount":{{{price.Value}}},"itemId":"Unknown"}}
            """.ReplaceLineEndings(""));
        Assert.Equal(expected, Reports(game, Events));
        // The funnel gets one entry for each resource, in the order of the prices, so index 1 is
        // the bolts.
        Assert.Equal(
            """{"flow":"sink","currency":"Bolt","amount":2,"itemType":"Citadel","itemId":"Unknown"}""",
            Reports(game, Funnel)[1]);
    }

    [Theory]
    [InlineData(LevelResult.Success, "complete", true)]
    [InlineData(LevelResult.Failure, "fail", true)]
    [InlineData(LevelResult.Reload, "undefined", false)]
    [InlineData(LevelResult.None, null, false)]
    public void AResultIsReportedAndScoredByItsKind(LevelResult result, string? status, bool scored)
    {
        using var game = new TestGame();

        EndLevel(game, result, score: 70);

        // A reload is reported but not scored, and None is neither. The score of 2 here is the
        // last value EndLevel passes on, not the 70 that goes to the leaderboard.
        string[] expected = status is null ? [] : [$$"""{"status":"{{status}}","first":"Meadow1","score":2}"""];
        Assert.Equal(expected, Reports(game, Funnel));
        Assert.Equal(scored ? [70] : [], BestScores(game));
    }

    [Fact]
    public void TheTenBestScoresSurviveAKill()
    {
        using var folder = new TempFolder();
        // The first game is disposed without Quit, so the scores must be stored as they come in
        // and not on the way out.
        using (var first = new TestGame(folder.Use))
        {
            foreach (var score in (int[])[5, 12, 1, 9, 3, 11, 7, 2, 10, 4, 8, 6])
            {
                EndLevel(first, LevelResult.Success, score);
            }
        }

        using var second = new TestGame(folder.Use);
        // Twelve scores were reported in mixed order. The table keeps ten, highest first, so 2 and
        // 1 drop out.
        Assert.Equal([12, 11, 10, 9, 8, 7, 6, 5, 4, 3], BestScores(second));
    }

    /// <summary>As with a folder that the game may not write in.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AScoreThatCannotBeStoredIsNeitherConfirmedNorShown() => AsAnotherUser.Run(() =>
    {
        using var host = new TestHost();
        var views = host.Record<LeaderboardViewEvent>();
        var service = new LocalLeaderboards(host, "Tester");
        service.SignIn(status => Assert.Equal(ServiceStatus.Success, status));

        // Starts as null, so that an answer that never comes fails the test just as a wrong one
        // does.
        bool? stored = null;
        using (AsAnotherUser.ReadOnly(host.DataFolder))
        {
            service.ReportScore("id", 10, "", answer => stored = answer);
            service.Show("id", _ => { });
        }

        Assert.False(stored);
        Assert.Empty(Assert.Single(views).Best);
        return 0;
    });

    [Fact]
    public void ScoresThatCannotBeReadAreNotOverwritten()
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataFolder, "Leaderboards.json");
        File.WriteAllText(path, """{"Player": "Champion", "Tables": {}}""");

        // The file is held open without sharing, so that signing in cannot read it. A service that
        // took this for an empty table would write Newcomer over the old scores.
        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            new LocalLeaderboards(host, "Newcomer").SignIn(_ => { });
        }

        // Any file in the folder will do, since the old scores may have been moved aside under
        // another name.
        Assert.Contains(Directory.GetFiles(host.DataFolder), file => File.ReadAllText(file).Contains("Champion"));
    }

    [Fact]
    public void DamagedAndUnwritableFilesLeaveTheGameRunning()
    {
        using var folder = new TempFolder();
        // Each file is broken in its own way: valid JSON with a null player, text that is no JSON,
        // and a file where a folder is needed.
        File.WriteAllText(Path.Combine(folder.Path, "Leaderboards.json"), """{"Player": null}""");
        File.WriteAllText(Path.Combine(folder.Path, "Reminder.json"), "{{");
        File.WriteAllText(Path.Combine(folder.Path, "Analytics"), "a file where the folder should be");

        using var game = new TestGame(folder.Use);
        EndLevel(game, LevelResult.Success, score: 40);
        game.Quit();

        Assert.Equal([40], BestScores(game));
        Assert.NotNull(Reminder(folder)["Pending"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuittingLeavesAReminderIfPermittedAndTheNextStartTakesItBack(bool permitted)
    {
        using var folder = new TempFolder();
        // An empty object counts as permitted, so only an explicit false holds the reminder back.
        File.WriteAllText(Path.Combine(folder.Path, "Reminder.json"), permitted ? "{}" : """{"Permitted": false}""");
        using (var first = new TestGame(folder.Use))
        {
            first.SetBackground(true);
            // Going to the background alone must not leave a reminder, only quitting may.
            Assert.Null(Reminder(folder)["Pending"]);

            first.Quit();
            // The reminder falls due 24 hours after the game clock's time, in UTC. Without
            // permission both sides are null, as Pending is missing and the lookup stops there.
            DateTime? due = permitted ? first.Clock.Now.ToUniversalTime().AddHours(24) : null;
            Assert.Equal(due, Reminder(folder)["Pending"]?["Due"]!.GetValue<DateTime>());
        }

        using var second = new TestGame(folder.Use);
        Assert.Null(Reminder(folder)["Pending"]);
    }

    [Fact]
    public void ALevelIsReportedFromItsStartThroughItsStagesToItsLoot()
    {
        using var game = TestGame.InLevel(". . D");
        EarnResourceEvent.Trigger(EventStage.Process, ResourceType.Bolt, ResourceSource.Gameplay, "", 4);

        LevelStageCompleteRequestEvent.Trigger();
        game.RunUntil(() => game.Catalogue.Level("Meadow1").IsPassed);
        // The loot is reported after the level has been passed, so the game needs a little longer
        // before the file is read.
        game.Run(1);

        // The bolts were earned before the stage was completed, but are reported last, once the
        // level is complete.
        Assert.Equal(
            ["levelStart", "stageStart", "stageComplete", "levelComplete", "resourceEarn"],
            Reports(game, Events).Select(report => (string?)JsonNode.Parse(report)!["name"]));
    }

    /// <summary>
    /// At a rate of 1 for each opened cell, the number of cells is also the total score: 70 cells
    /// make 70 points.
    /// </summary>
    private static void EndLevel(TestGame game, LevelResult result, int score) => LevelResultEvent.Trigger(
        result,
        new LevelResultData(
            game.Catalogue.Level("Meadow1"), new ScoreData { CellOpenRate = 1, CellsOpened = score }, [], 2));

    /// <summary>
    /// Recording starts just before the request, so the single view is the answer to this call and
    /// not to an earlier one.
    /// </summary>
    private static int[] BestScores(TestGame game)
    {
        var views = game.Record<LeaderboardViewEvent>();
        SocialEvent.Trigger(SocialEventType.ShowLeaderboard);
        return [.. Assert.Single(views).Best.Select(entry => entry.Score)];
    }

    private static JsonNode Reminder(TempFolder folder) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(folder.Path, "Reminder.json")))!;

    /// <summary>
    /// A file that was never written counts as no reports. Only the "report" part of each line is
    /// compared, so whatever else the line holds cannot upset a test.
    /// </summary>
    private static string[] Reports(TestGame game, string file) =>
        Path.Combine(game.DataFolder, file) is var path && File.Exists(path)
            ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!["report"]!.ToJsonString())]
            : [];
}
