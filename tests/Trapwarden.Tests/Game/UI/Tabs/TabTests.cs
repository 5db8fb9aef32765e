/*
 * Checks which tab and page are open on the main screen and what unlocks a locked tab. Most of it
 * runs in a full game: a level is marked as passed, the Main scene is opened again so that the
 * tabs look at their conditions afresh, and the unlock popup is confirmed. The last test puts a
 * single tutorial condition on a bare host and feeds it events by hand.
 */
namespace Trapwarden.Tests;

public sealed class TabTests
{
    [Fact]
    public void OnlyThePickedTabsPageIsShown()
    {
        using var game = new TestGame();
        var pages = game.Scenes.Root.Find("Pages")!.Children;
        // Single also fails when two pages are active, so it checks both that the page is open and
        // that the others are closed.
        Assert.Equal("BattlePage", pages.Single(page => page.Active).Name);

        game.Tap("BankTab");

        Assert.Equal("BankPage", pages.Single(page => page.Active).Name);
        Assert.False(game.CanTap("BankTab"));
    }

    [Fact]
    public void ATabOpensOnceWithItsPopupAndAResetLocksItAgain()
    {
        using var game = new TestGame();
        Assert.False(game.CanTap("CitadelTab"));

        game.Catalogue.Level("Meadow2").SetPassed();
        game.Open(SceneName.Main);
        // Passing the level is not enough: the tab stays shut until its popup is confirmed, and
        // then the unlock is stored in the preferences.
        Assert.False(game.CanTap("CitadelTab"));
        game.Tap("CitadelTabUnlock/Ok");
        game.WaitFor("CitadelTab");
        Assert.True(game.Preferences.Has("LevelTabUnlockConditionMeadow2"));

        // On the second visit the tab is tapped with no popup confirmed first, which shows that
        // the stored unlock is used.
        game.Open(SceneName.Main);
        game.Run(2);
        game.Tap("CitadelTab");

        GameSettingsEvent.Trigger(EventStage.Start, GameSettingsAction.Reset);
        Assert.False(game.Preferences.Has("LevelTabUnlockConditionMeadow2"));
    }

    /// <summary>
    /// Either row is a complete way to the tab, tapped in order: the first level's chest and its
    /// popups, or ending the tutorial from the settings.
    /// </summary>
    [Theory]
    [InlineData("Meadow1/Chest", "RewardPopup/Collect", "UnitsTabUnlock/Ok")]
    [InlineData("Settings", "EndTutorial", "Yes")]
    public void TheUnitsTabOpensWithTheTutorialsFirstChestOrWithItsEnd(params string[] taps)
    {
        using var game = new TestGame(tutorial: true);
        game.Catalogue.Level("Meadow1").SetPassed();
        game.Open(SceneName.Main);
        game.Run(2);
        Assert.False(game.CanTap("UnitsTab"));

        Array.ForEach(taps, game.Tap);

        game.WaitFor("UnitsTab");
    }

    [Fact]
    public void ATutorialConditionReportsOnceAndOnlyForItsOwnStepAndAnswers()
    {
        using var host = new TestHost();
        host.Preferences.SetInt(TutorialManager.TutorialParamName, 1);
        var condition = new TutorialTabUnlockCondition { completedStep = TutorialStep.UnitLevelUp };
        condition.triggerMode = TriggerMode.OnEvent;
        List<bool> reports = [];
        // The node is named "Tab", the caller that its own status answers carry.
        host.Add(condition, "Tab").OnCheck += reports.Add;

        // Of the five answers two count. The status sent to "Tab" reports false, and the first
        // completion of UnitLevelUp reports true although "Other" is its caller. Another caller's
        // status, another step and a repeated completion are passed over.
        Answer("Tab", TutorialEventType.Status, TutorialStep.UnitLevelUp, TutorialStepStatus.Active);
        Answer("Other", TutorialEventType.Status, TutorialStep.UnitLevelUp, TutorialStepStatus.Complete);
        Answer("Other", TutorialEventType.Complete, TutorialStep.Numbers, TutorialStepStatus.Complete);
        Answer("Other", TutorialEventType.Complete, TutorialStep.UnitLevelUp, TutorialStepStatus.Complete);
        Answer("Other", TutorialEventType.Complete, TutorialStep.UnitLevelUp, TutorialStepStatus.Complete);

        Assert.Equal([false, true], reports);
        Assert.True(host.Preferences.Has("TutorialTabUnlockCondition_UnitLevelUp"));

        static void Answer(string caller, TutorialEventType type, TutorialStep step, TutorialStepStatus status) =>
            TutorialEvent.Trigger(caller, EventStage.End, type, new(step, status, 0), default, default);
    }
}
