/*
 * Builds six equipment slots in two columns, run by one EquipmentPanel that holds them by item
 * type. The panel and its popup refer to each other: the popup's button calls the panel's
 * ToggleShownItem, and the panel keeps the popup. The owner places Node on the page and Popup
 * elsewhere, and passes in onChange to hear from the panel.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The two columns of equipment beside a unit, and the popup that a slot opens.</summary>
internal sealed class EquipmentSlots
{
    private readonly Catalogue _catalogue;
    private readonly EquipmentPanel _panel;

    public EquipmentSlots(Catalogue catalogue, Action onChange)
    {
        _catalogue = catalogue;
        // The order counts: ItemSheet needs a method of the panel, and Slot reads _catalogue and
        // writes to _panel.slots.
        _panel = new EquipmentPanel { items = catalogue.Items, OnChange = onChange };
        _panel.popup = ItemSheet.Build(catalogue, onEquip: _panel.ToggleShownItem);
        Node = Row(
            Column(
                Slot(ItemType.Weapon, Icons.ItemWeapon),
                Slot(ItemType.Shield, Icons.ItemShield),
                Slot(ItemType.Ring, Icons.ItemRing)),
            Spacer(),
            Column(
                Slot(ItemType.Headdress, Icons.ItemHeaddress),
                Slot(ItemType.Armor, Icons.ItemArmor),
                Slot(ItemType.Footware, Icons.ItemFootwear))).Named("Equipment").FillWidth(32).With(_panel);
    }

    public Node Node { get; }

    public Node Popup => _panel.popup!.Node;

    private Node Slot(ItemType type, Sprite emptyIcon)
    {
        // Entered under its type, so a second slot of the same type would push the first out of
        // the panel.
        var slot = _panel.slots[type] = new EquipmentSlot
        {
            grades = _catalogue.Grades,
            emptyIcon = emptyIcon,
            emptyColor = Color.Black.Faded(0.3f),
            vacantColor = Theme.Plum,
        };
        return Group($"{type}Slot",
                Icon(out slot.icon, 104).Pinned(Anchor.Center, 0, 7),
                Icon(Icons.Plus, 54).Tinted(Theme.Green).Pinned(Anchor.BottomRight, -18, 26).Pulsing()
                    .As(out slot.spareMark))
            .Backed(Skin.Card).As(out slot.background).Sized(144, 154).Tappable().With(slot);
    }
}
