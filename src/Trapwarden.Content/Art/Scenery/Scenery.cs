/*
 * Loads the large pictures that stand behind screens, along with the logotype and the window icon.
 * All of them are read together when any one is first needed, so the first use of this class pays
 * for the whole set.
 */
namespace Trapwarden.Content;

/// <summary>The large pictures: the title, each location's floating map and sky, and the backs of the tabs.</summary>
public static class Scenery
{
    public static readonly Sprite MeadowMap = Pictures.Load("Scenery/meadow-map");
    public static readonly Sprite FrozenPassMap = Pictures.Load("Scenery/frozen-pass-map");
    public static readonly Sprite EmberWasteMap = Pictures.Load("Scenery/ember-waste-map");
    /// <summary>
    /// A location's back goes with its map; the picture behind its levels is a different one, in
    /// Grounds.
    /// </summary>
    public static readonly Sprite MeadowBack = Pictures.Load("Scenery/meadow-back");
    public static readonly Sprite FrozenPassBack = Pictures.Load("Scenery/frozen-pass-back");
    public static readonly Sprite EmberWasteBack = Pictures.Load("Scenery/ember-waste-back");
    public static readonly Sprite Logotype = Pictures.Load("Scenery/logotype");
    public static readonly Sprite Title = Pictures.Load("Scenery/title");
    public static readonly Sprite Hall = Pictures.Load("Scenery/hall");
    public static readonly Sprite CitadelGrounds = Pictures.Load("Scenery/citadel-grounds");
    public static readonly Sprite Awning = Pictures.Load("Scenery/awning");
    public static readonly Sprite WindowIcon = Pictures.Load("Scenery/window-icon");
    public static readonly Sprite Wallpaper = Pictures.Load("Scenery/wallpaper");
}
