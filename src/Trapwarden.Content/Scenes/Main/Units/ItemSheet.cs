/*
 * Builds the popup that shows one item, with a button to equip or unequip it. Build hands the
 * widgets to the popup's fields through out parameters and leaves the item, its texts and its
 * bonuses to be filled in later. BonusRow is the template for the lines of attributes, and onEquip
 * is what the button calls.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The popup of one piece of equipment.</summary>
internal static class ItemSheet
{
    private static readonly Template<IconMultiTextItem> BonusRow = new("Bonus", () =>
    {
        // Made inside the lambda, so that each row built has its own widgets although the template
        // is shared.
        var row = new IconMultiTextItem { canChangeColor = true };
        var node = Row(
            Icon(out row.icon, 64),
            Text(out var caption).Aligned(TextAlign.Left).FillWidth(),
            Heading(out var amount).Tinted(Theme.Green));
        // The position tells the two apart: the caption is at index 0, the amount at 1.
        row.labels = [caption, amount];
        return node.FillWidth().Add(row);
    });

    public static UnitItemPopup Build(Catalogue catalogue, Action onEquip)
    {
        var popup = new UnitItemPopup
        {
            grades = catalogue.Grades,
            elements = catalogue.Elements,
            attributes = catalogue.Attributes,
            attributeItem = BonusRow,
            titlePattern = "itemPopup.name",
            equipLoc = "itemPopup.equip",
            unequipLoc = "itemPopup.unequip",
        };
        var picture = Group("Item",
            Group("Back").Backed(Skin.Rounded).Cover(8).As(out popup.iconBack),
            Group("Border").Backed(Skin.Frame).Cover().As(out popup.iconBorder),
            Icon(out popup.icon, 196));
        var sheet = Sheet("itemPopup.title",
            Showcase(picture.Sized(260, 260), 280),
            Heading(out popup.titleLabel),
            Text(out popup.descriptionLabel).Tinted(Theme.Quiet),
            Well().Pad(32, 24).As(out popup.attributesRoot),
            PushButton("Equip", Accent.Green, onEquip, Heading(out popup.equipLabel)).Wide(420)
                .As(out popup.equipButton));
        Modal("ItemPopup", popup, sheet);
        return popup;
    }
}
