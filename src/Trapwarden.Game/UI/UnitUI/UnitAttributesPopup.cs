/*
 * Writes attribute values into rows that are wired up beforehand under the same key of attribute
 * and element. Setup goes through the values, not the rows, so a row whose key is not among them
 * keeps its earlier text, and a value without a row is passed over.
 */
namespace Trapwarden;

/// <summary>A table of a unit's attribute values, the elemental ones by element.</summary>
public sealed class UnitAttributesPopup : Popup<Dictionary<ElementalAttribute, float>>
{
    public ElementsData? elements;
    public AttributesData? attributes;
    public Dictionary<ElementalAttribute, IconTextItem> labels = [];
    public Color zeroColor = Color.White;
    public Color nonZeroColor = Color.White;

    public override bool Setup(Dictionary<ElementalAttribute, float>? value)
    {
        if (value is null || elements is null || attributes is null)
        {
            return false;
        }

        foreach (var (key, amount) in value)
        {
            if (!labels.TryGetValue(key, out var row))
            {
                continue;
            }

            row.SetText(amount.ToShortString());
            row.SetTextColor(amount > 0 ? nonZeroColor : zeroColor);
            // A value for no particular element takes its icon from the attribute and leaves the
            // icon's colour alone.
            if (key.Element == Element.Any)
            {
                row.SetIcon(attributes.GetData(key.Attribute)?.pictogram);
            }
            else if (elements.GetData(key.Element) is { } element)
            {
                row.SetIcon(element.icon);
                row.SetIconColor(element.color);
            }
        }

        return base.Setup(value);
    }
}
