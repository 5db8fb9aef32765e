namespace Trapwarden;

/// <summary>The item popup of the units tab, with a control that asks to put the item on or take it off.</summary>
public sealed class UnitItemPopup : ItemPopup
{
    public LocalizedText equipLoc;
    public LocalizedText unequipLoc;
    public Button? equipButton;
    public Label? equipLabel;

    private bool IsWorn => data?.owner == ItemOwner.Unit;

    public void Equip()
    {
        ItemEvent.Trigger(EventStage.Start, IsWorn ? ItemEventType.Unequip : ItemEventType.Equip, data);
        SetVisibility(false);
    }

    protected override void SetupUI(ItemData item)
    {
        base.SetupUI(item);
        SetupEquipLabel();
    }

    private void SetupEquipLabel() => equipLabel?.Text = (IsWorn ? unequipLoc : equipLoc).Value;
}
