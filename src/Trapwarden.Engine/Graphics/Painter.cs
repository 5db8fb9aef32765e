namespace Trapwarden.Engine;

/// <summary>
/// What renderers draw with. They give a matrix from their own space to the world, and the painter adds the view,
/// the opacity and the clipping in force, and leaves out what can't be seen.
/// </summary>
public sealed class Painter
{
    private static readonly Rect Whole = new(0, 0, 1, 1);
    private static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    internal Painter()
    {
    }

    /// <summary>Multiplies the opacity of all that is drawn.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The part of the screen that can be drawn on, or null for all of it.</summary>
    public Rect? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Surface.SetClip(value);
            }
        }
    }

    /// <summary>From the world to the screen.</summary>
    public Matrix3x2 View { get; internal set; }

    internal IDrawSurface Surface { get; set; } = null!;

    /// <summary>Stretches a picture over an area.</summary>
    public void Picture(Sprite sprite, in Matrix3x2 toWorld, Rect area, Color tint, Blend blend = Blend.Normal) =>
        PicturePart(sprite, toWorld, area, Whole, tint, blend);

    /// <summary>Draws only a part, given in fractions, of a picture that is stretched over an area.</summary>
    public void PicturePart(
        Sprite sprite, in Matrix3x2 toWorld, Rect area, Rect part, Color tint, Blend blend = Blend.Normal)
    {
        var toScreen = toWorld * View;
        var stretch = Vector2.Abs(AxisLengths(toScreen) * area.Size / sprite.Size);
        var target = Rect.Between(area.Min + part.Min * area.Size, area.Min + part.Max * area.Size);
        Emit(sprite, part, target, toScreen, MathF.Max(stretch.X, stretch.Y), tint, blend);
    }

    /// <summary>Covers an area with a nine-slice picture, or stretches one that has no border.</summary>
    /// <param name="sprite">The picture.</param>
    /// <param name="toWorld">From the area's space to the world.</param>
    /// <param name="area">What to cover. If the borders don't fit in it they shrink, all alike.</param>
    /// <param name="borderScale">Units of the area to one unit of the picture.</param>
    /// <param name="tint">Multiplies the picture's colours.</param>
    public void Sliced(Sprite sprite, in Matrix3x2 toWorld, Rect area, float borderScale, Color tint)
    {
        if (sprite.Border is not { } border)
        {
            Picture(sprite, toWorld, area, tint);
            return;
        }

        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var room = area.Size / Vector2.Max(low + high, new Vector2(1e-3f));
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        var toScreen = toWorld * View;
        var detail = AxisLengths(toScreen).Y * scale;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Emit(sprite, Cell(cuts, column, row), Cell(edges, column, row), toScreen, detail, tint, Blend.Normal);
            }
        }
    }

    /// <summary>Draws one letter, or with an outline width its silhouette grown by that much.</summary>
    /// <remarks>The pen, the font size and the outline width are in the text's own units.</remarks>
    public void Glyph(
        Typeface typeface, char character, in Matrix3x2 toWorld, Vector2 pen, float size, Color color, float outline)
    {
        var placement = new Matrix3x2(size, 0, 0, size, pen.X, pen.Y) * toWorld * View;
        color = color.Faded(Opacity);
        if (color.A > 0 && IsSeen(new Rect(-0.5f, -0.5f, 2, 2), placement))
        {
            Surface.DrawGlyph(typeface, character, outline / size, placement, color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) => Rect.Between(
        new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private static Vector2 AxisLengths(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private void Emit(
        Sprite sprite, Rect source, Rect target, in Matrix3x2 toScreen, float detail, Color tint, Blend blend)
    {
        var placement = new Matrix3x2(target.Width, 0, 0, target.Height, target.X, target.Y) * toScreen;
        tint = tint.Faded(Opacity);
        if (tint.A > 0 && IsSeen(Whole, placement))
        {
            Surface.DrawPicture(sprite, source, placement, detail, tint, blend);
        }
    }

    private bool IsSeen(Rect area, in Matrix3x2 toScreen) =>
        area.Transformed(toScreen).Intersect(Clip ?? WholeScreen) is { Width: > 0, Height: > 0 };
}
