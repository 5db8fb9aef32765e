namespace Trapwarden;

/// <summary>How an element is shown, and the type of the damage it deals.</summary>
public sealed class ElementData
{
    public LocalizedText title;
    public Sprite? icon;
    public Color color = Color.White;
    public DamageType? damageType;

    public string Title => title.Value;
}
