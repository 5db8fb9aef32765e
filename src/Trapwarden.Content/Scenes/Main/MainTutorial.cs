using static Trapwarden.TutorialStep;

namespace Trapwarden.Content;

/// <summary>The steps of the tutorial that are taught on the main screen, between the first four levels.</summary>
internal sealed class MainTutorial
{
    private const string Play = "BattlePage/Play";

    private readonly Catalogue _catalogue;
    private readonly ScreenGuide _guide;
    private readonly UnitPanel _unitPanel;
    private readonly Node _scene;

    private MainTutorial(Node scene, Catalogue catalogue, TutorialScript script)
    {
        _catalogue = catalogue;
        _guide = script.Root.Add(new ScreenGuide(script, new TutorialPointer(script.Root)));
        _unitPanel = scene.GetBelow<UnitPanel>()!;
        _scene = scene;
        scene.GetAllBelow<TabUnlocker>().ForEach(_guide.GiveWayTo);
    }

    /// <summary>For a player who has paged on to a place where nothing can be done yet.</summary>
    private Hint ToOpenLocation => new(
        "PreviousLocation",
        "tutorial.toLocation",
        When: () => _catalogue.Locations.Current?.State == LocationState.Locked);

    public static void Build(Node scene, Catalogue catalogue)
    {
        // The manager is there also while the tutorial is off: a reset has it forget the steps.
        var script = new TutorialScript(scene);
        if (TutorialManager.ShowTutorial)
        {
            new MainTutorial(scene, catalogue, script).Teach([.. catalogue.Levels.Take(4)]);
        }
    }

    private static bool IsClaimed(LevelData level) => level.State == LevelState.Completed;

    /// <summary>The hand comes down onto a chest, so as not to hide the level row below it.</summary>
    private static Hint Chest(LevelData level, LocalizedText text) =>
        new($"{level.Name}/Chest", text) { FromAbove = true };

    /// <summary>A hint on the units, bank or citadel page, whose middle is full of what the player reads.</summary>
    private static Hint OnPage(string control, LocalizedText text, Func<bool>? when = null) =>
        new(control, text, when) { Height = Hint.PageTop, Width = Hint.BetweenSlots };

    private static Hint OnCitadel(string control, LocalizedText text) =>
        new(control, text) { Height = Hint.BelowFigures };

    private void Teach(LevelData[] levels)
    {
        PlayLevel(TutorialLevel, levels[0], "tutorial.level.first");
        OpenChest(TutorialLevelReward, levels[0], "tutorial.reward.first");
        UpgradeUnit(_catalogue.Unit("Knight"), paidBy: levels[0], before: levels[1]);
        PlayLevel(SecondLevel, levels[1], "tutorial.level.second");
        OpenChest(SecondLevelReward, levels[1], "tutorial.reward.second");
        UpgradeCitadel(paidBy: levels[1], before: levels[2]);
        PlayLevel(ThirdLevel, levels[2], "tutorial.level.third");
        UnlockUnit(_catalogue.Unit("Archer"), givenBy: levels[2], before: levels[3]);
    }

    private void PlayLevel(TutorialStep step, LevelData level, LocalizedText text) => _guide.Teach(
        step,
        isDone: () => level.IsPassed,
        ToBattleTab(),
        ToOpenLocation,
        new Hint(Play, text, When: () => _catalogue.Locations.Current?.Current == level),

        // From below, the hand would lie on the Play button's label.
        new Hint($"{level.Name}/Pick", text) { FromAbove = true });

    private void OpenChest(TutorialStep step, LevelData level, LocalizedText text) =>
        _guide.Teach(step, isDone: () => IsClaimed(level), ToBattleTab(), ToOpenLocation, Chest(level, text));

    // An upgrade is no longer asked for once the player has spent its price elsewhere or has played on without it.
    private void UpgradeUnit(UnitData unit, LevelData paidBy, LevelData before) => _guide.Teach(
        UnitLevelUp,
        isDone: () => unit.Level > 0 || before.IsPassed
            || (IsClaimed(paidBy) && !unit.CanBeUpgraded(Balance(ResourceType.SoftCurrency))),
        ToTab("Units", "tutorial.upgrade.tab"),
        OnPage($"Roster/{unit.Name}", "tutorial.upgrade.choose", when: () => _unitPanel.Data != unit),
        OnPage("UpgradeUnit", "tutorial.upgrade.buy", when: () => _unitPanel.Data == unit));

    private void UpgradeCitadel(LevelData paidBy, LevelData before) => _guide.Teach(
        CitadelLevelUp,
        isDone: () => _catalogue.Citadel.Level > 0 || before.IsPassed || (IsClaimed(paidBy) && !CanUpgradeCitadel()),
        ToTab("Citadel", "tutorial.citadel.tab"),
        OnCitadel("UpgradeCitadel", "tutorial.citadel.buy"),
        OnCitadel("CitadelPlace", "tutorial.citadel.choose"));

    private void UnlockUnit(UnitData unit, LevelData givenBy, LevelData before)
    {
        bool IsReady() => unit.State == UnitState.ReadyToBeUnlocked;

        _guide.Teach(
            UnitUnlock,
            isDone: () => unit.State == UnitState.Selected || (unit.State == UnitState.Available && before.IsPassed),
            ToBattleTab(when: () => !IsReady()),
            ToOpenLocation,
            Chest(givenBy, "tutorial.unlock.chest"),
            ToTab("Units", "tutorial.unlock.tab", IsReady),
            OnPage($"Roster/{unit.Name}", "tutorial.unlock.choose", IsReady),

            // Above the button is the archer's story, and below it the price of an upgrade.
            OnPage("UnlockUnit", "tutorial.unlock.unlock", when: () => _unitPanel.Data == unit) with { FromSide = true },
            new Hint(Play, "tutorial.unlock.start", When: () => unit.State == UnitState.Available),
            new Hint($"Bench/{unit.Name}", "tutorial.unlock.party") { Height = Hint.BelowPopup });
    }

    /// <summary>For a player who has gone to another tab. It speaks from where that tab's page has its title.</summary>
    private Hint ToBattleTab(Func<bool>? when = null) =>
        ToTab("Battle", "tutorial.toBattle", when) with { Height = Hint.PageTop, Width = Hint.BetweenSlots };

    /// <summary>A tab stays in reach while its page shows, and is no longer worth pointing at then.</summary>
    private Hint ToTab(string tab, LocalizedText text, Func<bool>? when = null)
    {
        var page = _scene.Find($"{tab}Page")!;
        return new($"{tab}Tab", text, () => !page.Active && (when?.Invoke() ?? true));
    }

    private bool CanUpgradeCitadel() => _catalogue.Citadel.IsUpgadable(
        CitadelPanel.Keep.X, CitadelPanel.Keep.Y, Balance(ResourceType.SoftCurrency), Balance(ResourceType.Bolt));

    private int Balance(ResourceType resource) => _catalogue.Resources.GetResourceBalance(resource).Value;
}
