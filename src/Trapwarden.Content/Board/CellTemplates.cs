/*
 * Builds the templates for a board's shading, blocks and playable cells. Block and Cell both start
 * from Square, which sets up the cover, the tap area and the pop-in on show; Cell then adds a
 * scaler node for number and marker and ties the cell's callbacks to skin and effects. Cover and
 * number start inactive, and PopIn activates them.
 */
namespace Trapwarden.Content;

/// <summary>The squares that a board is built from.</summary>
internal static class CellTemplates
{
    private const float AppearSeconds = 0.25f;

    /// <summary>
    /// One list serves all the cells, so a change to an entry would reach each of them.
    /// </summary>
    private static readonly List<CellNumberData> Numbers =
        [.. BoardArt.Numbers.Select(glyph => new CellNumberData { sprite = glyph })];

    public static Template<SpriteRenderer> Shading(BoardSkin skin) =>
        new("Shading", () => new Node().Add(new SpriteRenderer { Sprite = BoardArt.Shading, Color = skin.Shading }));

    public static Template<Cell> Block(BoardSkin skin) => new("Block", () => Square(skin.Block));

    public static Template<Cell> Cell(BoardSkin skin, BoardEffects effects) => new("Cell", () =>
    {
        var cell = Square(skin.Cover);
        cell.scaler = cell.Node.Child("Scaler");
        cell.numberImage = cell.scaler.Picture("Number", null, 0.8f);
        cell.numberImage.Node.Active = false;
        cell.numbers = Numbers;

        // The position is read when the cell is shown, not when it is built. An even sum takes
        // Cover, so (2, 4) with 6 gets it, while its neighbour (2, 3) with 5 gets AlternateCover.
        cell.OnStartShow = () =>
            cell.image!.Sprite = (cell.Position.X + cell.Position.Y) % 2 == 0 ? skin.Cover : skin.AlternateCover;
        cell.OnStartHide = effects.SoundOpening;
        cell.OnHide = () => Uncover(cell, effects);
        cell.OnReveal = () => PlantMarker(cell, effects);
        return cell;
    });

    private static Cell Square(Sprite picture)
    {
        var node = new Node();
        var image = node.Picture("Cover", picture, 1);
        image.Node.Active = false;
        return node.Add(new Cell
        {
            image = image,
            inset = 0.02f,
            boxCollider = node.Add(new TapArea()),
            OnShow = () => image.Node.PopIn(AppearSeconds),
        });
    }

    private static void Uncover(Cell cell, BoardEffects effects)
    {
        var cover = cell.image!.Node;
        // The cover is switched off only once it has shrunk, or its going would not be seen.
        cover.ScaleTo(0, 0.14f).With(Ease.InQuad).InRealTime().Then(() => cover.Active = false);
        effects.Debris.PlayAt(cell.Node.Position);
        if (cell.Number > 0 && cell.Type != CellType.Trap)
        {
            cell.numberImage!.Node.PopIn(0.3f);
        }
    }

    private static void PlantMarker(Cell cell, BoardEffects effects)
    {
        var marker = cell.scaler!.Picture("Marker", BoardArt.TrapMarker, 0.86f).Node;
        // The scale step waits 0.15 s, and the marker would show at full size until then. It lands
        // at 0.15 + 0.2 = 0.35 s, just as the wobble and the sparkle begin.
        marker.LocalScale = Vector2.Zero;
        marker.UiFeedback(
            new ScaleStep(marker, 1.7f, 1, 0.2f) { Delay = 0.15f, Easing = Ease.InQuad },
            new MoveStep(marker, new Vector2(0, 0.9f), new Vector2(0.02f, 0.1f), 0.2f)
            {
                Delay = 0.15f,
                Easing = Ease.InQuad,
            },
            new FadeStep(cell.image!, 1, 0.45f, 0.25f) { Delay = 0.3f },
            new RotateStep(marker, 0, -12, 0.35f) { Delay = 0.35f, Easing = Ease.Punch },
            new SoundStep(Sounds.TrapRevealed) { Delay = 0.3f },
            new CallStep(() => effects.Sparkle.PlayAt(cell.Node.Position)) { Delay = 0.35f }).Play();
    }
}
