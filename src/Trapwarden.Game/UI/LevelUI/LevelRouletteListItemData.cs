namespace Trapwarden;

/// <summary>What a roulette row shows. Transparent black for a colour keeps the row's own.</summary>
public sealed class LevelRouletteListItemData(Sprite? icon, bool selected, Color backgroundColor, Color borderColor)
    : IListItemData
{
    public Sprite? icon = icon;
    public bool selected = selected;
    public Color backgroundColor = backgroundColor;
    public Color borderColor = borderColor;

    public string Title => "";

    public string Description => "";

    public Sprite? Icon => icon;
}
