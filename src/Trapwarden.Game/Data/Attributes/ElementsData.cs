namespace Trapwarden;

public enum Element { Any, Physical, Fire, Water, Earth, Air, Dark, Light, Poison, Chaos }

/// <summary>The look of each element, and the type under which its damage is dealt and resisted.</summary>
public sealed class ElementsData : DataAsset
{
    public Dictionary<Element, ElementData> data = [];

    public ElementData? GetData(Element element) => data.GetValueOrDefault(element);
}

public sealed class ElementData
{
    public LocalizedText title;
    public Sprite? icon;
    public Color color = Color.White;
    public DamageType? damageType;

    public string Title => title.Value;
}
