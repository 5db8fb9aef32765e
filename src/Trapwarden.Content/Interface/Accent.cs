namespace Trapwarden.Content;

/// <summary>One of the skin's colours, with the button and the ribbon that are drawn in it.</summary>
public sealed record Accent(Color Color, Sprite Button, Sprite Ribbon)
{
    /// <summary>The main action.</summary>
    public static readonly Accent Gold = new(Theme.Gold, Skin.ButtonGold, Skin.RibbonGold);

    /// <summary>Confirming and buying.</summary>
    public static readonly Accent Green = new(Theme.Green, Skin.ButtonGreen, Skin.RibbonGreen);

    /// <summary>Danger and closing.</summary>
    public static readonly Accent Red = new(Theme.Red, Skin.ButtonRed, Skin.RibbonRed);

    /// <summary>Information.</summary>
    public static readonly Accent Blue = new(Theme.Blue, Skin.ButtonBlue, Skin.RibbonBlue);

    /// <summary>Whatever should not draw the eye.</summary>
    public static readonly Accent Plum = new(Theme.Plum, Skin.ButtonPlum, Skin.RibbonPlum);
}
