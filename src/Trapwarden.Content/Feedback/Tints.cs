namespace Trapwarden.Content;

/// <summary>The colours by which a player tells what has struck or helped a unit.</summary>
internal static class Tints
{
    public static readonly Color Flame = Color.Hex(0xffa53a);
    public static readonly Color Curse = Color.Hex(0xa45af0);
    public static readonly Color Ice = Color.Hex(0xa8e6ff);
    public static readonly Color Life = Color.Hex(0x8dff70);
}
