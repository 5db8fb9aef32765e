namespace Trapwarden.Engine;

/// <summary>
/// The rectangle of a node of the interface, with the node at its pivot. It hangs from anchors in its parent's
/// rectangle, unless the parent has a layout that places it.
/// </summary>
/// <remarks>
/// Layout is lazy: a change marks the boxes above it, and the next question for a size or a position arranges just
/// those. It moves nodes by differences, so what a tween or a shake has added to a position survives it.
/// </remarks>
public sealed class Box : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Rect _rect;
    private Vector2 _place;
    private bool _isDirty = true;
    private float? _neededWidth;
    private (float Width, float Height)? _neededHeight;

    /// <summary>The lower left anchor, in fractions of the parent. Anchors that differ stretch the box.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Whether the node's label or layout decides the width.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>Whether it keeps to its anchors also when the parent has a layout.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>Whether it takes touches from what lies behind it. A control always does.</summary>
    public bool BlocksTouches { get; set; }

    /// <summary>The area around the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Settle();
            return _rect;
        }
    }

    /// <summary>The upright area that it covers on the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(Node.WorldMatrix * Host.Camera.View);

    /// <summary>The pivot in the world.</summary>
    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public float Width
    {
        get => Rect.Width;
        set => (FitsWidth, Size) = (false, Size with { X = value - Stretched.X });
    }

    public float Height
    {
        get => Rect.Height;
        set => (FitsHeight, Size) = (false, Size with { Y = value - Stretched.Y });
    }

    /// <summary>From each anchor to its corner.</summary>
    public (Vector2 Min, Vector2 Max) Edges
    {
        get => (Offset - Size * Pivot, Offset + Size * (Vector2.One - Pivot));
        set => (Size, Offset) = (value.Max - value.Min, Vector2.Lerp(value.Min, value.Max, Pivot));
    }

    /// <summary>The share of its parent that it spans. In a row or a column it is a claim on the room left.</summary>
    internal Vector2 Stretch => AnchorMax - AnchorMin;

    private Box? Parent => Node?.Parent?.Box;

    private Vector2 Stretched => Stretch == default || Parent is null ? default : Stretch * Parent.Rect.Size;

    /// <summary>Notes that this box, and so every box above it, has to be arranged again.</summary>
    internal void Invalidate()
    {
        for (var box = this; box is not null; box = box.Parent)
        {
            (box._isDirty, box._neededWidth, box._neededHeight) = (true, null, null);
        }
    }

    internal void Settle()
    {
        var top = this;
        while (top.Parent is { } parent)
        {
            top = parent;
        }

        if (top._isDirty)
        {
            top.HangIn(default);
        }
    }

    internal float NeededWidth() =>
        _neededWidth ??= FitsWidth ? Node.Get<IMeasurable>()?.MeasureWidth() ?? 0 : MathF.Max(0, Size.X);

    internal float NeededHeight(float width)
    {
        if (!FitsHeight)
        {
            return MathF.Max(0, Size.Y);
        }

        if (_neededHeight?.Width != width)
        {
            _neededHeight = (width, Node.Get<IMeasurable>()?.MeasureHeight(width) ?? 0);
        }

        return _neededHeight.Value.Height;
    }

    /// <summary>Gives the box an area of its parent's space.</summary>
    internal void Place(Rect area)
    {
        var pivot = area.Size * Pivot;
        var place = area.Min + pivot;
        if (place != _place)
        {
            Node.LocalPosition += place - _place;
            _place = place;
        }

        var rect = area with { X = -pivot.X, Y = -pivot.Y };
        if (_isDirty || rect != _rect)
        {
            (_rect, _isDirty) = (rect, false);
            ArrangeChildren();
        }
    }

    private void HangIn(Rect parent)
    {
        var (stretch, size) = (Stretch, Stretch * parent.Size + Size);
        size.X = FitsWidth && stretch.X == 0 ? NeededWidth() : size.X;
        size.Y = FitsHeight && stretch.Y == 0 ? NeededHeight(size.X) : size.Y;
        var corner = parent.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parent.Size + Offset - size * Pivot;
        Place(new Rect(corner.X, corner.Y, size.X, size.Y));
    }

    private void ArrangeChildren()
    {
        var layout = Node.Get<ILayout>();
        layout?.Arrange(_rect);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Box is { } child && (layout is null || child.Floats))
            {
                child.HangIn(_rect);
            }
        }
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }
}
