/*
 * Assembles the level's board from a skin chosen by the current location and hangs it, with its
 * input and effects, on the scene. Build makes skin and effects first, because the cell, block and
 * item templates take them, then the Board, and last the parts that work on it. The board starts
 * with opacity 0 and its input disabled; BoardDirector receives both, along with the board and the
 * effects.
 */
namespace Trapwarden.Content;

/// <summary>The board in the level scene: where it lies, what it is made of, and when it takes taps.</summary>
internal static class LevelBoard
{
    private static readonly Vector2 Center = new(0, -6.5f);
    private static readonly Color HoverLight = Color.White.Faded(0.35f);

    public static void Build(Node scene, Catalogue catalogue)
    {
        var skin = BoardSkin.For(catalogue.Locations.Current);
        var node = scene.Child("Board", Center);
        // A child of the scene, not of the Board node, so it stands beside the board in the tree
        // and does not share its offset.
        var effects = new BoardEffects(scene.Child("BoardEffects"), skin);
        var board = new Board
        {
            background = node.Child("Frame").Add(new SpriteRenderer { Sprite = skin.Frame }),
            backgroundOffset = 1.2f,
            gridDimRoot = node.Child("Shading"),
            gridDimPrefab = CellTemplates.Shading(skin),
            cellsRoot = node.Child("Cells"),
            cellPrefab = CellTemplates.Cell(skin, effects),
            blockPrefab = CellTemplates.Block(skin),
            cellHighlightInitialDelay = 0.1f,
            cellOpenBoostDelay = 0.8f,
            cellOpenBoostFeedback = effects.Opener,
            itemsRoot = node.Child("Items"),
            itemPrefabs =
            {
                [CellType.Trap] = CellItemTemplates.Trap(effects),
                [CellType.Unit] = CellItemTemplates.Unit(catalogue.Units, effects),
                [CellType.Booster] = CellItemTemplates.Chest(effects),
            },
        };

        // PointedCover and BoardDirector get this same instance, so enabling it once counts for
        // both.
        var input = scene.Child("Input").Add(new InputManager { Enabled = false });
        var light = node.Child("Light").Add(new SpriteRenderer { Sprite = BoardArt.Shading, Color = HoverLight });
        node.Add(new DrawGroup { SortingLayer = SortingLayers.Board });
        node.Add(board);
        node.Add(new PointedCover(input, light));
        node.Add(new BoardDirector(board, node.Add(new CanvasGroup { Opacity = 0 }), input, effects));
    }
}
