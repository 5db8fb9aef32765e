namespace Trapwarden.Content;

/// <summary>What the tutorial draws in the world to point things out.</summary>
internal static class TutorialMarks
{
    /// <summary>How far beyond its node the hand's fingertip reaches.</summary>
    public const float HandReach = 1.4f;

    /// <summary>In a level the marks lie over the board and the party, and under the popups.</summary>
    private const int LevelLayer = SortingLayers.Labels;

    public static Template<Triggerable> BoardHand { get; } = new("TutorialHand", () => Dismissable(Hand(LevelLayer)));

    public static Template<Triggerable> CellFrame { get; } = new("TutorialFrame", () =>
    {
        var node = new Node();
        node.Add(new DrawGroup { SortingLayer = LevelLayer });
        node.Picture("Frame", BoardArt.TutorialFrame, 1.06f).Node.Pulsing(1.08f, 0.9f);
        return Dismissable(node);
    });

    /// <summary>A tapping hand that points along its node's y axis, at its child "Fingertip".</summary>
    public static Node Hand(int sortingLayer)
    {
        var node = new Node("TutorialHand");
        node.Add(new DrawGroup { SortingLayer = sortingLayer, SortingOrder = 200 });
        var tip = node.Child("Fingertip", new Vector2(0, HandReach));
        var ripple = tip.Picture("Ripple", Effects.Ring, 2.6f);
        var glove = node.Child("Glove").With(new SpriteRenderer { Sprite = BoardArt.TutorialHand });
        return node.UiLooping(
            new MoveStep(glove, new Vector2(0, 0.2f), tip.LocalPosition, 0.9f) { Easing = Ease.Swell },
            new FadeStep(ripple, 0, 0, 0),
            new FadeStep(ripple, 1, 0, 0.45f) { Delay = 0.42f },
            new ScaleStep(ripple.Node, 0.2f, 1, 0.45f) { Delay = 0.42f });
    }

    /// <summary>Shows the eight cells that a number counts, and which of them it proves to be traps.</summary>
    public static void Study(Node parent, Board board, GridPosition number, IEnumerable<GridPosition> traps)
    {
        var node = new Node("Study");
        node.Add(new DrawGroup { SortingLayer = LevelLayer, SortingOrder = -1 });
        var zone = node.Child("Zone", board.GetCellWorldPosition(number));
        zone.Picture("Wash", Skin.Rounded, 3 * board.cellSize).Color = Theme.Blue.Faded(0.14f);
        zone.Picture("Edge", Skin.Frame, 3 * board.cellSize + 0.3f).Color = Theme.Blue;
        var ring = zone.Picture("Ring", Effects.Ring, board.cellSize);
        ring.Color = Color.Hex(0xff8a1e);
        ring.Node.Pulsing(1.1f);
        foreach (var trap in traps)
        {
            var warning = node.Child("Warning", board.GetCellWorldPosition(trap) + new Vector2(0, 0.2f));
            warning.Picture("Glow", Effects.Glow, 1.25f * board.cellSize).Color = Theme.Red;
            warning.Picture("Skull", Icons.Skull, 0.6f * board.cellSize).Node.Pulsing();
        }

        parent.Attach(node);
        zone.PopIn(0.3f);
    }

    /// <summary>A mark goes when it is triggered, and with its stage at the latest.</summary>
    private static Triggerable Dismissable(Node mark) => mark.Add(new StageStateEventTrigger
    {
        triggerMode = TriggerMode.OnEvent,
        eventType = LevelStageState.Complete,
        OnTrigger = mark.Destroy,
    });
}
