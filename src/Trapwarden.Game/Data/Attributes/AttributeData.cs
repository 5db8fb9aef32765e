namespace Trapwarden;

public sealed class AttributeData
{
    public Sprite? icon;
    public Sprite? pictogram;
    public LocalizedText title;

    public string Title => title.Value;
}
