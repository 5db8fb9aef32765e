/*
 * Provides the building blocks of panels, buttons, bars and ribbons, loaded through Pictures.Load
 * when first needed. A nine-slice keeps its corners at their size and stretches the rest, so one
 * file serves a control of many sizes. The fields are in alphabetical order, which helps in
 * finding one but doesn't show which pieces belong together.
 */
namespace Trapwarden.Content;

/// <summary>What the interface is made of. Most are nine-slices, and the white ones are meant to be tinted.</summary>
public static class Skin
{
    public static readonly Sprite Badge = Pictures.Load("Skin/badge");
    /// <summary>
    /// The bars in Effects have a fill of their own; this one goes with BarTrack.
    /// </summary>
    public static readonly Sprite BarFill = Pictures.Load("Skin/bar-fill");
    public static readonly Sprite BarTrack = Pictures.Load("Skin/bar-track");
    public static readonly Sprite Bubble = Pictures.Load("Skin/bubble");
    /// <summary>
    /// Separate from the bubble, so stretching the bubble doesn't distort the tail, which can be
    /// placed where it is needed.
    /// </summary>
    public static readonly Sprite BubbleTail = Pictures.Load("Skin/bubble-tail");
    /// <summary>
    /// Buttons come in six colours, each a complete picture, so changing colour means changing
    /// sprite.
    /// </summary>
    public static readonly Sprite ButtonBlue = Pictures.Load("Skin/button-blue");
    public static readonly Sprite ButtonGold = Pictures.Load("Skin/button-gold");
    public static readonly Sprite ButtonGreen = Pictures.Load("Skin/button-green");
    public static readonly Sprite ButtonGrey = Pictures.Load("Skin/button-grey");
    public static readonly Sprite ButtonPlum = Pictures.Load("Skin/button-plum");
    public static readonly Sprite ButtonRed = Pictures.Load("Skin/button-red");
    public static readonly Sprite Card = Pictures.Load("Skin/card");
    public static readonly Sprite ChevronDown = Pictures.Load("Skin/chevron-down");
    public static readonly Sprite Confetti = Pictures.Load("Skin/confetti");
    public static readonly Sprite Cross = Pictures.Load("Skin/cross");
    public static readonly Sprite Divider = Pictures.Load("Skin/divider");
    public static readonly Sprite Frame = Pictures.Load("Skin/frame");
    public static readonly Sprite Halo = Pictures.Load("Skin/halo");
    public static readonly Sprite Knob = Pictures.Load("Skin/knob");
    public static readonly Sprite Mark = Pictures.Load("Skin/mark");
    /// <summary>
    /// Not the medallion in EnemyArt, which is loaded from the Enemies folder.
    /// </summary>
    public static readonly Sprite Medallion = Pictures.Load("Skin/medallion");
    public static readonly Sprite Panel = Pictures.Load("Skin/panel");
    public static readonly Sprite Pill = Pictures.Load("Skin/pill");
    public static readonly Sprite Rays = Pictures.Load("Skin/rays");
    /// <summary>
    /// Ribbons have the buttons' colours except grey, so a grey button has no ribbon to match.
    /// </summary>
    public static readonly Sprite RibbonBlue = Pictures.Load("Skin/ribbon-blue");
    public static readonly Sprite RibbonGold = Pictures.Load("Skin/ribbon-gold");
    public static readonly Sprite RibbonGreen = Pictures.Load("Skin/ribbon-green");
    public static readonly Sprite RibbonPlum = Pictures.Load("Skin/ribbon-plum");
    public static readonly Sprite RibbonRed = Pictures.Load("Skin/ribbon-red");
    public static readonly Sprite Rounded = Pictures.Load("Skin/rounded");
    public static readonly Sprite Sheet = Pictures.Load("Skin/sheet");
    public static readonly Sprite Solid = Pictures.Load("Skin/solid");
    public static readonly Sprite Sparkle = Pictures.Load("Skin/sparkle");
    public static readonly Sprite Tab = Pictures.Load("Skin/tab");
    public static readonly Sprite Well = Pictures.Load("Skin/well");
}
