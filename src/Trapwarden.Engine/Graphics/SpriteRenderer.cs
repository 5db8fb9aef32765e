namespace Trapwarden.Engine;

/// <summary>Draws a picture in the world, with its pivot at the node.</summary>
public sealed class SpriteRenderer : Renderer, ITintable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The size to draw it at in world units, or null for its own. A nine-slice keeps its borders.</summary>
    public Vector2? Size { get; set; }

    public override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        var scale = Size / Sprite.Size ?? new Vector2(1 / Screen.PerWorldUnit);
        var area = Rect.Between(Sprite.Bounds.Min * scale, Sprite.Bounds.Max * scale);
        if (Sprite.Border is null)
        {
            painter.Picture(Sprite, Node.WorldMatrix, area, Color);
        }
        else
        {
            painter.Sliced(Sprite, Node.WorldMatrix, area, 1 / Screen.PerWorldUnit, Color);
        }
    }
}
