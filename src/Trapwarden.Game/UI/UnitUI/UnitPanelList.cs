namespace Trapwarden;

/// <summary>The list of the units tab: it announces the chosen unit and marks those that can be upgraded.</summary>
public sealed class UnitPanelList : UnitList, IEventListener<BalanceResourcesEvent>
{
    public FeedbackPlayer? selectSFX;

    public void OnGameEvent(BalanceResourcesEvent e)
    {
        if (!e.Answers(ResourceType.SoftCurrency, out var soft))
        {
            return;
        }

        foreach (var row in _items)
        {
            row.CheckNotification(soft);
        }
    }

    protected override void OnItemClick(UnitItem? item)
    {
        selectSFX?.Play();
        if (item is not null)
        {
            UnitEvent.Trigger(EventStage.Start, UnitEventType.Select, item.Data);
        }

        base.OnItemClick(item);
    }

    protected override UnitItem GetInitialSelected() =>
        _items.Find(row => row.Data?.State == UnitState.ReadyToBeUnlocked) ?? base.GetInitialSelected();
}
