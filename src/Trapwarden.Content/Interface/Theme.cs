namespace Trapwarden.Content;

/// <summary>The colours, text styles and measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>The room between neighbours in a row, a column or a grid.</summary>
    public const float Gap = 20;

    public const float SheetWidth = 940;
    public const float ButtonHeight = 128;

    /// <summary>The height of the smaller controls: icon buttons, sliders, fields.</summary>
    public const float ControlSize = 104;

    private const float SmallestText = 28;

    public static readonly Color Ink = Color.Hex(0x2a1a2e);
    public static readonly Color Deep = Color.Hex(0x1d1730);
    public static readonly Color Plum = Color.Hex(0x6f5cab);
    public static readonly Color Cream = Color.Hex(0xfff6e0);
    public static readonly Color Quiet = Color.Hex(0xb9aed6);
    public static readonly Color Gold = Color.Hex(0xffb937);
    public static readonly Color Green = Color.Hex(0x6fcf57);
    public static readonly Color Red = Color.Hex(0xf0544f);
    public static readonly Color Blue = Color.Hex(0x4fb6f0);

    /// <summary>What a modal popup lays over the screen.</summary>
    public static readonly Color Dim = Color.Hex(0x110a2a, 0.8f);

    /// <summary>Multiplied into the picture of what is still locked.</summary>
    public static readonly Color Locked = Color.Hex(0x4a4460);

    /// <summary>Bold and outlined, so that it reads on anything, the world included. It keeps to one line.</summary>
    public static readonly TextStyle HeadingText = new(Fonts.Bold, 44, Cream)
    {
        Outline = 0.1f,
        OutlineColor = Ink,
        MinSize = SmallestText,
    };

    public static readonly TextStyle TitleText = HeadingText with { Size = 62 };

    public static readonly TextStyle BodyText = new(Fonts.Regular, 36, Cream)
    {
        BoldFace = Fonts.Bold,
        Wraps = true,
        MinSize = SmallestText,
    };

    public static readonly TextStyle CaptionText = BodyText with { Size = 30, Color = Quiet };
}
