namespace Trapwarden;

/// <summary>How one count of adjacent traps is drawn.</summary>
public sealed class CellNumberData
{
    public Sprite? sprite;
    public Color color = Color.White;
}
