namespace Trapwarden;

/// <summary>The equipment of the unit on display. A slot opens the item popup, which acts on that unit.</summary>
public sealed class EquipmentPanel : Component, IEventListener<UnitEvent>
{
    public AllItemsData? items;
    public UnitItemPopup? popup;
    public Dictionary<ItemType, EquipmentSlot> slots = [];

    /// <summary>Called when the unit has put something on or taken it off.</summary>
    public Action? OnChange;

    private UnitData? _unit;

    /// <summary>Puts the popup's item on the unit, or takes it off.</summary>
    public void ToggleShownItem()
    {
        if (_unit is null || popup?.data is not { } item)
        {
            return;
        }

        popup.Equip();
        if (item.owner == ItemOwner.Unit)
        {
            _unit.RemoveInventoryItem(item.itemType);
        }
        else
        {
            _unit.AddInventoryItem(item);
        }

        FillSlots(_unit);
        OnChange?.Invoke();
    }

    public void OnGameEvent(UnitEvent e)
    {
        if (e.Data is not null && (e.Type == UnitEventType.Select || e.Data == _unit))
        {
            _unit = e.Data;
            FillSlots(_unit);
        }
    }

    protected override void OnCreate()
    {
        foreach (var slot in slots.Values)
        {
            slot.OnClick += ShowItem;
        }
    }

    private void FillSlots(UnitData unit)
    {
        var spare = unit.Unlocked ? items?.GetByOwner(ItemOwner.Inventory) : null;
        foreach (var (type, slot) in slots)
        {
            var item = unit.Inventory.GetValueOrDefault(type) ?? spare?.Find(item => item.itemType == type);
            slot.Setup(item, selectable: false);
        }
    }

    private void ShowItem(EquipmentSlot slot)
    {
        if (popup is not null && popup.Setup(slot.Data))
        {
            popup.SetVisibility(true);
        }
    }
}
