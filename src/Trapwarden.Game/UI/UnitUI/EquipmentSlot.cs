namespace Trapwarden;

/// <summary>One place of a unit's equipment. It shows what is worn there, or else what could be.</summary>
public sealed class EquipmentSlot : ListItem<EquipmentSlot, ItemData>
{
    public GradesData? grades;

    /// <summary>What belongs here, shown faintly while the player has nothing of the kind to spare.</summary>
    public Sprite? emptyIcon;

    public Color emptyColor = Color.White;

    /// <summary>The back of a slot in which nothing is worn.</summary>
    public Color vacantColor = Color.White;

    /// <summary>Shown while the item is in the inventory.</summary>
    public Node? spareMark;

    public override void Setup(ItemData? data, bool selectable)
    {
        base.Setup(data, selectable);
        var wornGrade = data?.owner == ItemOwner.Unit ? grades?.GetData(data.grade) : null;
        icon?.Sprite = data?.Icon ?? emptyIcon;
        icon?.Color = data is null ? emptyColor : Color.White;
        background?.Color = wornGrade?.color ?? vacantColor;
        spareMark?.Active = data?.owner == ItemOwner.Inventory;
        _button?.Interactable = data is not null;
    }
}
