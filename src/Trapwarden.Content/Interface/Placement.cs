namespace Trapwarden.Content;

/// <summary>Says how large a widget is and where it goes. Each call returns the node, so that they chain.</summary>
public static class Placement
{
    public static Node Sized(this Node node, float width, float height) => node.Wide(width).Tall(height);

    public static Node Wide(this Node node, float width)
    {
        var box = node.Box!;
        box.AnchorMin = box.AnchorMin with { X = (box.AnchorMin.X + box.AnchorMax.X) / 2 };
        box.AnchorMax = box.AnchorMax with { X = box.AnchorMin.X };
        box.Width = width;
        return node;
    }

    public static Node Tall(this Node node, float height)
    {
        var box = node.Box!;
        box.AnchorMin = box.AnchorMin with { Y = (box.AnchorMin.Y + box.AnchorMax.Y) / 2 };
        box.AnchorMax = box.AnchorMax with { Y = box.AnchorMin.Y };
        box.Height = height;
        return node;
    }

    /// <summary>As wide as its parent; in a row, it shares what is left. A layout ignores the margin.</summary>
    public static Node FillWidth(this Node node, float margin = 0)
    {
        var box = node.Box!;
        (box.AnchorMin, box.AnchorMax) = (box.AnchorMin with { X = 0 }, box.AnchorMax with { X = 1 });
        box.Size = box.Size with { X = -2 * margin };
        return node;
    }

    /// <summary>As tall as its parent; in a column, it shares what the others leave.</summary>
    public static Node FillHeight(this Node node)
    {
        var box = node.Box!;
        (box.AnchorMin, box.AnchorMax) = (box.AnchorMin with { Y = 0 }, box.AnchorMax with { Y = 1 });
        box.Size = box.Size with { Y = 0 };
        return node;
    }

    /// <summary>Lies over its whole parent, outside any layout.</summary>
    public static Node Cover(this Node node, float margin = 0) => node.Cover(margin, margin, margin, margin);

    public static Node Cover(this Node node, float left, float top, float right, float bottom)
    {
        var box = node.FillWidth().FillHeight().Box!;
        (box.Floats, box.Edges) = (true, (new Vector2(left, bottom), new Vector2(-right, -top)));
        return node;
    }

    /// <summary>Puts its own corner or edge at the parent's, moved by x and y (up), outside any layout.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Pinned(anchor, x, y).Box!.Pivot = anchor;
        return node;
    }

    /// <summary>Puts its centre at a corner or an edge of the parent, like a badge, outside any layout.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        var box = node.Box!;
        var stretch = box.AnchorMax - box.AnchorMin;
        box.AnchorMin = anchor * (Vector2.One - stretch);
        box.AnchorMax = box.AnchorMin + stretch;
        (box.Floats, box.Offset) = (true, new Vector2(x, y));
        return node;
    }

    public static Node Gap(this Node layout, float spacing)
    {
        layout.Get<Layout>()!.Spacing = spacing;
        return layout;
    }

    public static Node Pad(this Node layout, float horizontal, float vertical) =>
        layout.Pad(horizontal, vertical, horizontal, vertical);

    public static Node Pad(this Node layout, float left, float top, float right, float bottom)
    {
        layout.Get<Layout>()!.Padding = new Insets(left, top, right, bottom);
        return layout;
    }

    /// <summary>Where a layout puts its members when they leave room.</summary>
    public static Node Align(this Node layout, Vector2 anchor)
    {
        layout.Get<Layout>()!.Alignment = anchor;
        return layout;
    }
}
