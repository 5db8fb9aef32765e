namespace Trapwarden;

/// <summary>How an attribute is shown.</summary>
public sealed class AttributeData
{
    public Sprite? icon;
    public Sprite? pictogram;
    public LocalizedText title;

    public string Title => title.Value;
}
