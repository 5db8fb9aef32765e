/*
 * Lays out the attributes popup once, from the catalogue, without knowing any unit. Build gives
 * the popup its data first; then ByElement and Value make the cells, and Value enters each one in
 * popup.labels. The numbers come later, when the popup's Setup is given a unit's attributes.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The popup with all of a unit's attributes: power and defence by element, then the others.</summary>
internal static class AttributesSheet
{
    public static UnitAttributesPopup Build(Catalogue catalogue)
    {
        var popup = new UnitAttributesPopup
        {
            elements = catalogue.Elements,
            attributes = catalogue.Attributes,
            zeroColor = Theme.Quiet.Faded(0.6f),
            nonZeroColor = Theme.Gold,
        };
        // The query is lazy: Value runs, and fills popup.labels, only as the grid goes through it.
        // These attributes aren't split by element, so their key uses Element.Any.
        var plain = catalogue.Attributes.data.Where(entry => !AttributesData.IsElemental(entry.Key))
            .Select(entry => Value(popup, new ElementalAttribute(Element.Any, entry.Key), entry.Value.title));
        Modal("AttributesPopup", popup, Sheet("attributes.title",
            ByElement(popup, Attribute.Power),
            ByElement(popup, Attribute.Defense),
            Well(Grid(2, new Vector2(382, 84), plain).Gap(6).Align(Anchor.TopLeft))).Gap(16));
        return popup;
    }

    /// <summary>
    /// Reads the elements and attributes back from the popup, so Build has to set both first.
    /// Element.Any gets no cell here.
    /// </summary>
    private static Node ByElement(UnitAttributesPopup popup, Attribute attribute)
    {
        var look = popup.attributes!.GetData(attribute)!;
        var values = popup.elements!.data.Where(entry => entry.Key != Element.Any)
            .Select(entry => Value(popup, new ElementalAttribute(entry.Key, attribute), entry.Value.title));
        return Well(Row(Icon(look.icon, 56), Heading(look.title)).Gap(10), Grid(3, new Vector2(252, 84), values).Gap(6))
            .Gap(10).Pad(24, 16);
    }

    private static Node Value(UnitAttributesPopup popup, ElementalAttribute key, LocalizedText title)
    {
        var row = popup.labels[key] = new IconTextItem { canChangeColor = true };
        var texts = Column(Caption(title).FontSize(28), Heading(out row.label).FontSize(36)).Gap(-6).Align(Anchor.Left);
        return Row(Icon(out row.icon, 64), texts).Named($"{key}").Gap(12).Align(Anchor.Left).With(row);
    }
}
