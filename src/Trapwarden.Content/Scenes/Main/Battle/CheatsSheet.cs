/*
 * Builds the developer's sheet, one line for each cheat, with pickers or fields for its input and
 * a tick button to run it. The inputs are stored in the popup's own fields, and its methods take
 * no arguments, so field and method must be paired correctly within a line. Hiding the popup calls
 * the loader, which loads the main scene.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The developer's panel. Closing it loads the screen again, so that every page shows the changes.</summary>
internal static class CheatsSheet
{
    public static Node Build(Catalogue catalogue, out CheatsPopup popup)
    {
        var loader = new SceneLoader { scene = SceneName.Main };
        // Must be assigned before the sheet is put together, because the lines bind its methods
        // and fill its fields. The resource keys are copied here, so their order is fixed for as
        // long as the popup lives.
        popup = new CheatsPopup
        {
            units = catalogue.Units,
            locations = catalogue.Locations,
            resourcesData = catalogue.Resources,
            resources = [.. catalogue.Resources.resources.Keys],
            OnHidden = loader.LoadScene,
        };
        return Modal("CheatsPopup", popup, Sheet(Ribbon(Accent.Red, Title("cheats.title")),
            Line("ReadyUnit", "cheats.readyUnit", popup.UnlockUnit, Picker("UnitToReady", out popup.unitUnlockList)),
            Line("UnlockLevel", "cheats.unlockLevel", popup.UnlockLevel,
                Picker("LevelToUnlock", out popup.levelUnlockList)),
            Line("PassLevel", "cheats.passLevel", popup.CompleteLevel,
                Picker("LevelToPass", out popup.levelCompleteList)),
            Line("AddResource", "cheats.addResource", popup.AddResource,
                Picker("Resource", out popup.resourceList), Field("Amount", out popup.resourceInput).Wide(220)),
            Line("AddCards", "cheats.addCards", popup.AddCards,
                Picker("CardsFor", out popup.unitList), Field("Cards", out popup.unitCardInput).Wide(220)),
            Line("SetProduction", "cheats.production", popup.SetProductionTime,
                Field("Minutes", out popup.productionInput)),
            Caption(out popup.consoleLabel))).With(loader);
    }

    /// <summary>
    /// Puts the caption above a row of inputs, with the tick button after the last of them; the
    /// name goes to that button.
    /// </summary>
    private static Node Line(string name, LocalizedText caption, Action act, params IEnumerable<Node> inputs) =>
        Column(
            Caption(caption).Aligned(TextAlign.Left).FillWidth(),
            Row(inputs).Holding(IconButton(name, Icons.Tick, act, Accent.Blue)).Gap(12).FillWidth()).Gap(6).FillWidth();
}
