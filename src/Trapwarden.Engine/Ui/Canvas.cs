namespace Trapwarden.Engine;

/// <summary>
/// The top of a tree of boxes: as large as the screen and in its units, drawn in scene order and touched in the
/// opposite one. Of several canvases, the one that is sorted in front comes first for touches too.
/// </summary>
public sealed class Canvas : DrawGroup
{
    public override bool IsShaken => false;

    public override void Draw(Painter painter)
    {
        Node.Box!.Settle();
        base.Draw(painter);
    }

    /// <summary>Makes a node into a canvas.</summary>
    public static Canvas On(Node node, int sortingLayer)
    {
        node.LocalScale = new Vector2(1 / Screen.PerWorldUnit);
        node.Add(new Box { Size = Screen.Size });
        return node.Add(new Canvas { SortingLayer = sortingLayer });
    }

    /// <summary>The frontmost node that takes a touch at a screen position.</summary>
    internal Node? Hit(Vector2 position) => Hit(Node, position);

    protected override void OnEnable() => Host.Interface.Add(this);

    protected override void OnDisable() => Host.Interface.Remove(this);

    private static Node? Hit(Node node, Vector2 position)
    {
        if (!node.IsLive || node.Get<CanvasGroup>() is { BlocksTouches: false })
        {
            return null;
        }

        var control = node.Get<Control>();
        var isTouched = node.Box is { } box
            && (box.BlocksTouches || control is { Enabled: true })
            && box.ScreenRect.Contains(position);
        if (control is ScrollArea && !isTouched)
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], position) is { } hit)
            {
                return hit;
            }
        }

        return isTouched ? node : null;
    }
}
