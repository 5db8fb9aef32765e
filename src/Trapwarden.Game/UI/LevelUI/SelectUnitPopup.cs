/*
 * Counts the requests for a new unit and offers one choice at a time. A Process event raises the
 * count, and a click answers with a Start event that carries the chosen unit, then offers the next
 * choice if one is still owed.
 */
namespace Trapwarden;

/// <summary>Lets the player choose who comes out of a unit cell. Cells opened together get their turns.</summary>
public class SelectUnitPopup : Popup<AllUnitsData>, IEventListener<PartyUnitEvent>
{
    public Template<UnitItem>? itemPrefab;
    public Node? itemRoot;
    public float showDelay = 0.2f;

    private int _choicesOwed;

    public override bool Setup(AllUnitsData? value)
    {
        if (!base.Setup(value) || itemPrefab is null || itemRoot is null)
        {
            return false;
        }

        itemRoot.DestroyChildren();
        var party = data!.Get(UnitListType.Selected);
        foreach (var unit in party)
        {
            var item = itemPrefab.Create(itemRoot);
            item.Setup(unit, selectable: false);
            item.OnClick += OnItemClick;
        }

        return party.Count > 0;
    }

    public void OnGameEvent(PartyUnitEvent e)
    {
        // Only the step from 0 to 1 opens the popup. Three cells opened together make one offer
        // and a count of 3, which the clicks work off.
        if (e is { EventStage: EventStage.Process, Type: PartyUnitEventType.Create } && ++_choicesOwed == 1)
        {
            Offer();
        }
    }

    private void OnItemClick(UnitItem item)
    {
        PartyUnitEvent.Trigger(EventStage.Start, PartyUnitEventType.Create, item.Data);
        SetVisibility(false);
        if (_choicesOwed > 0 && --_choicesOwed > 0)
        {
            Offer();
        }
    }

    private void Offer()
    {
        if (Setup())
        {
            SetVisibilityWithDelay(true, showDelay);
        }
        else
        {
            // With nobody to choose, no click could lower the count, and a count above 0 would
            // block later requests.
            _choicesOwed = 0;
        }
    }
}
