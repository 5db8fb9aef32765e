/*
 * Assembles the main screen from sheets, tabs and balances that are built elsewhere. The shared
 * pieces (popup layer, curtain, confirmation, balances, tab bar) are made first, because the tabs
 * take them as arguments. The tabs are then added and two of them locked, the layers are stacked
 * into the interface, and the tutorial, the music and a save on start are added last.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The main screen: four pages between the balances and the tab bar, and their popups in front.</summary>
internal static class MainScene
{
    public static void Build(Node scene, Catalogue catalogue)
    {
        // Made empty and filled further down: the unit and citadel tabs need it now, to put their
        // own nodes into it.
        var popups = Group("Popups").Cover();
        var curtain = new Curtain();
        var confirmation = new ConfirmationSheet();
        var balances = new BalanceBar(catalogue);
        var tabs = new TabBar(popups);

        tabs.Add("Bank", "tab.bank", Icons.TabBank, _ => BankTab.Build(catalogue));
        var units = tabs.Add("Units", "tab.units", Icons.TabUnits, mark => UnitsTab.Build(catalogue, mark, popups));
        var battle = tabs.Add(
            "Battle", "tab.battle", Icons.TabBattle, _ => BattleTab.Build(catalogue, popups, curtain, confirmation));
        var citadel = tabs.Add(
            "Citadel", "tab.citadel", Icons.TabCitadel, mark => CitadelTab.Build(catalogue, mark, popups));

        battle.Select.defaultTab = true;
        // The units tab waits for a tutorial step, the citadel tab for a level; each has its own
        // text for the unlocking.
        tabs.Lock(units, AfterStep(TutorialStep.TutorialLevelReward), "tab.units.unlocked");
        tabs.Lock(citadel, AfterLevel(catalogue.Level("Meadow2")), "tab.citadel.unlocked");

        // The order is that of the layers, back to front. The counters and flying icons come after
        // the popups so that they stay in view above an open one, and the curtain is last so that
        // it covers everything.
        InterfaceRoot(scene, "Interface").Holding(
            tabs.Pages,
            Safe("Frame", balances.EnergyButton, tabs.Node),
            popups.Holding(
                EnergySheet.Build(catalogue),
                RateSheet.Build(catalogue),
                RewardViews.Popup(catalogue),
                confirmation.Node),
            Safe("Front", balances.Counters),
            RewardViews.FlyingIcons(catalogue, balances.Landings, unitCards: units.Landing),
            curtain.Node);

        // Must follow the interface: while the tutorial is on, it searches the scene for the unit
        // panel, the tab unlockers and the pages by name, and these have to be in the tree
        // already.
        MainTutorial.Build(scene, catalogue);
        scene.Add(new MusicCue(Music.Map));

        // On a desktop the game can run for hours without ever losing focus.
        scene.Add(new Triggerable
        {
            triggerMode = TriggerMode.OnStart,
            OnTrigger = () => GameSettingsEvent.Trigger(EventStage.Start, GameSettingsAction.Save),
        });
    }

    /// <summary>Without the tutorial it says nothing, and its tab is open from the start.</summary>
    private static TutorialTabUnlockCondition AfterStep(TutorialStep step) =>
        new() { completedStep = step, triggerMode = TriggerMode.OnStart | TriggerMode.OnEvent };

    /// <summary>
    /// Checking on start is enough here, because levels are played in another scene and this one
    /// starts anew afterwards. A tutorial step can end while this screen is open, so AfterStep
    /// listens for events as well.
    /// </summary>
    private static LevelTabUnlockCondition AfterLevel(LevelData level) =>
        new() { level = level, triggerMode = TriggerMode.OnStart };
}
