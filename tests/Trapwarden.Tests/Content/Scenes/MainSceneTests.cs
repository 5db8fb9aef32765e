/*
 * Starts whole games and checks what survives in the save folder, what a save with extreme values
 * does to the pages, and how scores are ordered. Two tests share one folder between two hosts in
 * turn, and the first is disposed before the second starts and loads what was saved.
 */
namespace Trapwarden.Tests;

public sealed class MainSceneTests
{
    [Fact]
    public void EachVisitSavesSoThatAKillLosesNothingFromBeforeIt()
    {
        using var folder = new TempFolder();
        using (var killed = new TestGame(folder.Use))
        {
            killed.SetBalance(ResourceType.Bolt, 321);
            // The balance is set before Main opens, so it is this visit that has to save it.
            killed.Open(SceneName.Main);
        }

        using var game = new TestGame(folder.Use);
        Assert.Equal(321, game.Balance(ResourceType.Bolt));
    }

    [Theory]
    [InlineData(int.MaxValue, long.MaxValue)]
    [InlineData(int.MinValue, 3155378975999999999)]
    public void ASaveOfExtremeNumbersCanBeShownOnEveryPageAndPlayed(int number, long date)
    {
        using var folder = new TempFolder();
        // This host is needed only while the save is written. It is gone before the game starts on
        // the same folder.
        using (new SaveHost(folder))
        {
            // With two dollar signs a single brace is plain JSON and only doubled braces insert a
            // value. The one number goes into levels, amounts, cards and indexes alike, and the
            // one date into both time fields.
            File.WriteAllText(SaveHost.SavePath(folder), $$"""
                {
                  "currentLocation": {{number}}, "productionStart": {{date}},
                  "locations": [{ "location": "Meadow", "currentIndex": {{number}}, "levels": [
                    { "level": "Meadow1", "state": 2 }, { "level": "Meadow2", "state": 1 }] }],
                  "resources": [{ "resource": 0, "amount": {{number}} }, { "resource": 4, "amount": {{number}} }],
                  "items": [{ "name": "WardenSword", "owner": 1, "level": {{number}} }],
                  "units": [{ "unit": "Knight", "state": 0, "level": {{number}}, "cards": {{number}},
                    "inventory": [{ "item": 6, "name": "EmberRing" }] }],
                  "citadel": { "level": {{number}}, "turretPlaceLevels": [{ "level": {{number}} }] },
                  "dailyRewards": { "lastClaimed": {{date}}, "states": [1, 2, 2] }
                }
                """);
        }

        using var game = new TestGame(folder.Use);
        // The taps depend on their order: the unlock message goes first, and each popup is closed
        // before the page behind it is used. Play comes last because it leaves the main scene.
        string[] tour =
        [
            "CitadelTabUnlock/Ok", "BankTab", "UnitsTab", "CitadelTab", "BattleTab",
            "Daily", "Day", "RewardPopup/Collect", "DailyPopup/Close", "Mine", "IdlePopup/Close", "Play",
        ];
        Array.ForEach(tour, game.Tap);

        var boards = game.Record<BoardEvent>();
        // A ready board shows that the level could be built from these numbers too.
        game.RunUntil(() => boards.Exists(board => board.Type == BoardEventType.Ready));
    }

    [Fact]
    public void TheScoresControlShowsTheBestFirst()
    {
        using var game = new TestGame();
        // The lower score is entered first, so a list in order of entry would fail.
        foreach (var cells in new[] { 70, 900 })
        {
            var score = new ScoreData { CellOpenRate = 1, CellsOpened = cells };
            LevelResultEvent.Trigger(LevelResult.Success, new(game.Catalogue.Levels.First(), score, [], 0));
        }

        game.Tap("Scores");

        game.WaitFor("LeaderboardPopup/Close");
        var rows = game.Find<LeaderboardPopup>().itemsRoot!.GetAllBelow<IconMultiTextItem>();
        // The first label holds the rank and the third the score.
        Assert.Equal([("1", "900"), ("2", "70")], rows.Select(row => (row.labels[0]!.Text, row.labels[2]!.Text)));
    }
}
