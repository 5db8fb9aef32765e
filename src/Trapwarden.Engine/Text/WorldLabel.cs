namespace Trapwarden.Engine;

/// <summary>A text in the world, centred on its node.</summary>
public sealed class WorldLabel(TextStyle style) : Renderer, ITintable
{
    private static readonly Matrix3x2 ToWorldUnits = Matrix3x2.CreateScale(1 / Screen.PerWorldUnit);

    private readonly TextLayout _layout = new(style);

    public string Text
    {
        get => _layout.Text;
        set => _layout.Set(value, _layout.Style);
    }

    /// <summary>The font size in units of the screen, as pictures are measured.</summary>
    public float Size => _layout.Style.Size;

    public Color Color { get; set; } = style.Color;

    public override void Draw(Painter painter)
    {
        _layout.Fit(Vector2.PositiveInfinity);
        _layout.Draw(painter, ToWorldUnits * Node.WorldMatrix, default, Color);
    }
}
