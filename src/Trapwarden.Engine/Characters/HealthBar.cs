namespace Trapwarden.Engine;

/// <summary>
/// Shows the health at or above its node while that lives, with a trail that lingers on what was just lost.
/// </summary>
public sealed class HealthBar(Sprite back, Sprite fill) : Renderer
{
    private const float TrailSpeed = 0.6f;
    private const float LowShare = 0.3f;

    private Health? _health;
    private float _trail;

    /// <summary>Where its middle is, from the node.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = new(1.6f, 0.34f);

    /// <summary>The width of the frame around the filling.</summary>
    public float Frame { get; set; } = 0.06f;

    public Color Color { get; set; } = Color.Red;

    /// <summary>The colour that it turns to when little is left.</summary>
    public Color? LowColor { get; set; }

    public bool HidesWhenFull { get; set; }

    public override void Draw(Painter painter)
    {
        if (_health is not { IsDead: false, MaximumHealth: > 0 })
        {
            return;
        }

        var share = _health.CurrentHealth / _health.MaximumHealth;
        _trail = MathF.Max(share, _trail - TrailSpeed * Host.Clock.Delta);
        if (HidesWhenFull && share >= 1)
        {
            return;
        }

        var inside = Rect.Around(Offset, Size - new Vector2(2 * Frame));
        Draw(painter, back, Rect.Around(Offset, Size), Color.White);
        if (_trail > share)
        {
            Draw(painter, fill, inside with { Width = inside.Width * _trail }, Color.White);
        }

        var color = share <= LowShare ? LowColor ?? Color : Color;
        Draw(painter, fill, inside with { Width = inside.Width * share }, color);
    }

    protected override void OnEnable() => (_health, _trail) = (Node.GetAbove<Health>(), 0);

    private void Draw(Painter painter, Sprite sprite, Rect area, Color color) =>
        painter.Sliced(sprite, Node.WorldMatrix, area, area.Height / sprite.Size.Y, color);
}
