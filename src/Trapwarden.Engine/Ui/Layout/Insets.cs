namespace Trapwarden.Engine;

/// <summary>Room kept free along the four edges of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect area) =>
        new(area.X + Left, area.Y + Bottom, area.Width - Size.X, area.Height - Size.Y);
}
