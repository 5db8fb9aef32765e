namespace Trapwarden;

public enum Element { Any, Physical, Fire, Water, Earth, Air, Dark, Light, Poison, Chaos }

/// <summary>The look of each element, and the type under which its damage is dealt and resisted.</summary>
public sealed class ElementsData : DataAsset
{
    public Dictionary<Element, ElementData> data = [];

    public ElementData? GetData(Element element) => data.GetValueOrDefault(element);
}
