namespace Trapwarden;

/// <summary>An item that a unit wears, as it is saved.</summary>
public sealed class InventoryItemData(ItemType itemType, string itemName)
{
    public ItemType item = itemType;
    public string name = itemName;

    public InventoryItemData()
        : this(default, "")
    {
    }
}
