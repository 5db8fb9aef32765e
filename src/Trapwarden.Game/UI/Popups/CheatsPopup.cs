/*
 * Refills its dropdowns and fields whenever it is shown, and its actions then read the current
 * choice and apply it. A choice is known only by its position in the dropdown, so the options must
 * keep the order of the list they are looked up in. An action whose choice or number is missing
 * does nothing.
 */
namespace Trapwarden;

/// <summary>A developer's panel that writes straight into the progress, to set up a situation for testing.</summary>
public sealed class CheatsPopup : Popup<int>
{
    public Label? consoleLabel;
    public AllUnitsData? units;
    public Dropdown? unitUnlockList;
    public Dropdown? unitList;
    public TextField? unitCardInput;
    public AllLocationsData? locations;
    public Dropdown? levelUnlockList;
    public Dropdown? levelCompleteList;
    public ResourcesData? resourcesData;
    public List<ResourceType> resources = [];
    public Dropdown? resourceList;
    public TextField? resourceInput;
    public TextField? productionInput;

    public override void SetVisibility(bool visible)
    {
        if (visible)
        {
            // Filling on each show picks up progress made since the last time, and puts the input
            // fields back to their starting values.
            Fill();
        }

        base.SetVisibility(visible);
    }

    public void UnlockUnit() => ChosenUnit(unitUnlockList)?.SetState(UnitState.ReadyToBeUnlocked);

    public void UnlockLevel() => ChosenLevel(levelUnlockList)?.TryUnlock(force: true);

    public void CompleteLevel()
    {
        if (ChosenLevel(levelCompleteList) is { } level)
        {
            level.SetPassed();
            locations?.Current?.MoveForward();
        }
    }

    public void SetProductionTime()
    {
        if (Number(productionInput) is { } minutes)
        {
            resourcesData?.SetProductionStart(minutes);
        }
    }

    public void AddResource()
    {
        if (resourceList?.Index is { } index && index < resources.Count && Number(resourceInput) is { } amount)
        {
            // Resources are not written directly: the amount goes out as a Start event marked with
            // the Cheats source.
            EarnResourceEvent.Trigger(EventStage.Start, resources[index], ResourceSource.Cheats, "", amount);
        }
    }

    public void AddCards()
    {
        if (ChosenUnit(unitList) is { } unit && Number(unitCardInput) is { } cards)
        {
            unit.AddCards(cards);
            // Sent after the cards are added, so listeners that read the balance find the new one.
            UnitEvent.Trigger(EventStage.End, UnitEventType.CardBalanceChange, unit);
        }
    }

    /// <summary>
    /// A missing field, empty text, a fraction or a number too large for an int gives null: "12"
    /// becomes 12, "1.5" becomes null.
    /// </summary>
    private static int? Number(TextField? field) => int.TryParse(field?.Text, out var number) ? number : null;

    /// <summary>
    /// A missing dropdown counts as index -1, which ElementAtOrDefault turns into null, as it does
    /// an index past the end.
    /// </summary>
    private UnitData? ChosenUnit(Dropdown? dropdown) =>
        units?.Get(UnitListType.All).ElementAtOrDefault(dropdown?.Index ?? -1);

    private LevelData? ChosenLevel(Dropdown? dropdown) => locations?.Current?.GetLevel(dropdown?.Index ?? -1);

    private void Fill()
    {
        // The options follow the order of resources, which AddResource relies on when it uses the
        // index.
        resourceList?.SetOptions(resources.Select(type => type.ToString()));
        resourceInput?.Text = "0";
        unitCardInput?.Text = "0";
        if (resourcesData is not null)
        {
            // The cast drops the part of a minute, so 90.7 minutes show as 90.
            productionInput?.Text = $"{(int)resourcesData.ProductionTimeSpan.TotalMinutes}";
        }

        FillUnitList(unitList);
        FillUnitList(unitUnlockList);
        FillLevelList(levelUnlockList);
        FillLevelList(levelCompleteList);
        consoleLabel?.Text = Host.Preferences.GetString("ConsoleText");
    }

    private void FillUnitList(Dropdown? dropdown)
    {
        if (units is not null)
        {
            dropdown?.SetOptions(units.Get(UnitListType.All).Select(unit => unit.Title));
        }
    }

    private void FillLevelList(Dropdown? dropdown)
    {
        if (locations?.Current is { } location)
        {
            dropdown?.SetOptions(location.levels.Select(level => level.Name));
        }
    }
}
