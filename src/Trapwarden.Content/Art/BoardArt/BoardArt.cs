/*
 * Loads the pictures of the board and of the tutorial drawn over it, once, when the class is first
 * used. Each field asks Pictures.Load for a path below the Art folder and keeps the Sprite, which
 * Pictures also caches under that path. The number glyphs count from index 0, so a cell showing 3
 * needs Numbers[2], and there is no glyph for zero.
 */
namespace Trapwarden.Content;

/// <summary>The pictures of the board. Those that fill a cell are drawn on a square of 128.</summary>
public static class BoardArt
{
    /// <summary>
    /// A location's board takes four pictures: cover, alternate cover, block and frame. The picture
    /// behind the board is kept apart, in Grounds.
    /// </summary>
    public static readonly Sprite MeadowCover = Pictures.Load("BoardArt/meadow-cover");
    public static readonly Sprite MeadowCoverAlternate = Pictures.Load("BoardArt/meadow-cover-alternate");
    public static readonly Sprite MeadowBlock = Pictures.Load("BoardArt/meadow-block");
    public static readonly Sprite MeadowFrame = Pictures.Load("BoardArt/meadow-frame");

    /// <summary>
    /// The same four roles as the meadow's, so code that picks a set by location can treat them
    /// alike.
    /// </summary>
    public static readonly Sprite FrozenPassCover = Pictures.Load("BoardArt/frozen-pass-cover");
    public static readonly Sprite FrozenPassCoverAlternate = Pictures.Load("BoardArt/frozen-pass-cover-alternate");
    public static readonly Sprite FrozenPassBlock = Pictures.Load("BoardArt/frozen-pass-block");
    public static readonly Sprite FrozenPassFrame = Pictures.Load("BoardArt/frozen-pass-frame");

    public static readonly Sprite EmberWasteCover = Pictures.Load("BoardArt/ember-waste-cover");
    public static readonly Sprite EmberWasteCoverAlternate = Pictures.Load("BoardArt/ember-waste-cover-alternate");
    public static readonly Sprite EmberWasteBlock = Pictures.Load("BoardArt/ember-waste-block");
    public static readonly Sprite EmberWasteFrame = Pictures.Load("BoardArt/ember-waste-frame");

    /// <summary>
    /// From here to the unit plate, the pictures belong to no location and have a single version
    /// for the three boards.
    /// </summary>
    public static readonly Sprite Shading = Pictures.Load("BoardArt/shading");
    public static readonly Sprite TrapMarker = Pictures.Load("BoardArt/trap-marker");
    public static readonly Sprite Scorch = Pictures.Load("BoardArt/scorch");
    public static readonly Sprite Chest = Pictures.Load("BoardArt/chest");
    public static readonly Sprite UnknownUnit = Pictures.Load("BoardArt/unknown-unit");
    public static readonly Sprite UnitPlate = Pictures.Load("BoardArt/unit-plate");

    /// <summary>Points up, with the fingertip as its pivot.</summary>
    public static readonly Sprite TutorialHand = Pictures.Load("BoardArt/tutorial-hand");
    /// <summary>
    /// Unlike the hand, no pivot is promised here for the frame or the guide; their SVG files
    /// decide it.
    /// </summary>
    public static readonly Sprite TutorialFrame = Pictures.Load("BoardArt/tutorial-frame");
    public static readonly Sprite TutorialGuide = Pictures.Load("BoardArt/tutorial-guide");

    /// <summary>The glyphs of one to eight, in that order.</summary>
    public static readonly Sprite[] Numbers =
    [
        Pictures.Load("BoardArt/number-1"),
        Pictures.Load("BoardArt/number-2"),
        Pictures.Load("BoardArt/number-3"),
        Pictures.Load("BoardArt/number-4"),
        Pictures.Load("BoardArt/number-5"),
        Pictures.Load("BoardArt/number-6"),
        Pictures.Load("BoardArt/number-7"),
        Pictures.Load("BoardArt/number-8"),
    ];
}
