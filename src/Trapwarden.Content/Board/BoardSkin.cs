/*
 * Bundles the sprites and colours that give a board the look of its location. The instances are
 * fixed and private, and For is the way to get one, choosing by the location's name.
 */
namespace Trapwarden.Content;

/// <summary>What a location's boards are made of. The two covers alternate like a chequerboard.</summary>
internal sealed record BoardSkin(
    Sprite Cover, Sprite AlternateCover, Sprite Block, Sprite Frame, Color Shading, Sprite Debris, Color DebrisColor)
{
    private static readonly BoardSkin Meadow = new(
        BoardArt.MeadowCover, BoardArt.MeadowCoverAlternate, BoardArt.MeadowBlock, BoardArt.MeadowFrame,
        Color.Hex(0xe4cb92), Effects.Leaf, Color.Hex(0x6fcb4e));

    private static readonly BoardSkin FrozenPass = new(
        BoardArt.FrozenPassCover, BoardArt.FrozenPassCoverAlternate, BoardArt.FrozenPassBlock, BoardArt.FrozenPassFrame,
        Color.Hex(0xd5def5), Effects.Shard, Color.Hex(0x88d7fa));

    private static readonly BoardSkin EmberWaste = new(
        BoardArt.EmberWasteCover, BoardArt.EmberWasteCoverAlternate, BoardArt.EmberWasteBlock, BoardArt.EmberWasteFrame,
        Color.Hex(0xd9ac88), Effects.Shard, Color.Hex(0x6f5280));

    /// <summary>
    /// The names of the fields double as the keys: a location called "FrozenPass" gets that skin,
    /// so renaming a field changes what it matches. A null location, or a name not listed, gets
    /// Meadow.
    /// </summary>
    public static BoardSkin For(LocationData? location) => location?.Name switch
    {
        nameof(FrozenPass) => FrozenPass,
        nameof(EmberWaste) => EmberWaste,
        _ => Meadow,
    };
}
