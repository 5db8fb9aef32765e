namespace Trapwarden;

public sealed class ElementData
{
    public LocalizedText title;
    public Sprite? icon;
    public Color color = Color.White;
    public DamageType? damageType;

    public string Title => title.Value;
}
