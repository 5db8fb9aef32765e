namespace Trapwarden.Engine;

/// <summary>Draws a band through points in its node's space, stretching a picture along each stretch.</summary>
public sealed class LineRenderer : Renderer, ITintable
{
    public Vector2[] Points { get; set; } = [];

    public Sprite? Sprite { get; set; }

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    public override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        for (var i = 1; i < Points.Length; i++)
        {
            // The length goes into the matrix's x axis, which leaves the width alone.
            var along = Points[i] - Points[i - 1];
            var across = along.Normalized().Rotated(90);
            var stretch = new Matrix3x2(along.X, along.Y, across.X, across.Y, Points[i - 1].X, Points[i - 1].Y);
            painter.Picture(Sprite, stretch * Node.WorldMatrix, new Rect(0, -Width / 2, 1, Width), Color);
        }
    }
}
