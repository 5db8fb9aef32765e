namespace Trapwarden;

public sealed class InventoryItemData(ItemType itemType, string itemName)
{
    public ItemType item = itemType;
    public string name = itemName;

    public InventoryItemData()
        : this(default, "")
    {
    }
}
