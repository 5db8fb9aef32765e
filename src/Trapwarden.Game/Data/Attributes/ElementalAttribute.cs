namespace Trapwarden;

/// <summary>An attribute for one element: the key of a unit's attribute tables.</summary>
public readonly record struct ElementalAttribute(Element Element, Attribute Attribute)
{
    /// <summary>Whether this covers the other. Any element on this side covers all, but not the other way.</summary>
    public bool Suitable(ElementalAttribute other) =>
        Attribute == other.Attribute && (Element == Element.Any || Element == other.Element);

    public override string ToString() => $"{Element} {Attribute}";
}
