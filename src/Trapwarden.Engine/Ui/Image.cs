namespace Trapwarden.Engine;

public enum ImageMode
{
    /// <summary>As large as fits the box without changing its shape.</summary>
    Fitted,

    /// <summary>Covers the box; a nine-slice keeps its borders.</summary>
    Stretched,

    /// <summary>Covers the share <see cref="Image.Fill"/> of the box, from the left.</summary>
    Filled,
}

/// <summary>A picture in the interface.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; init; }

    public float Fill { get; set; } = 1;

    public override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        var area = Box.Rect;
        if (Mode == ImageMode.Fitted)
        {
            var room = area.Size / Sprite.Size;
            area = Rect.Around(area.Center, Sprite.Size * MathF.Min(room.X, room.Y));
            painter.Picture(Sprite, Node.WorldMatrix, area, Color);
        }
        else if (Mode == ImageMode.Stretched)
        {
            painter.Sliced(Sprite, Node.WorldMatrix, area, 1, Color);
        }
        else if (Fill > 0)
        {
            // Never narrower than its two ends, which would lose their shape.
            var ends = Sprite.Border is { } border ? border.Left + border.Right : 0;
            area = area with { Width = float.Lerp(ends, area.Width, Fill) };
            painter.Sliced(Sprite, Node.WorldMatrix, area, 1, Color);
        }
    }
}
