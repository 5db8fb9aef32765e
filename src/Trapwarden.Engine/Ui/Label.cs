namespace Trapwarden.Engine;

/// <summary>A text in the interface. It may hold the tags <c>&lt;b&gt;</c> and <c>&lt;color=#rrggbb&gt;</c>.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private readonly TextLayout _layout;

    public Label(TextStyle style) => (_layout, Color) = (new TextLayout(style), style.Color);

    public string Text
    {
        get => _layout.Text;
        set => Change(value, Style);
    }

    /// <summary>Its colour counts only at first; change <see cref="Graphic.Color"/> for that.</summary>
    public TextStyle Style
    {
        get => _layout.Style;
        set => Change(Text, value);
    }

    /// <summary>Whether the text is larger than its box even at its smallest size.</summary>
    public bool Overflows => !Vector2.LessThanOrEqualAll(_layout.Fit(Box.Rect.Size), Box.Rect.Size + Vector2.One);

    public override void Draw(Painter painter)
    {
        var area = Box.Rect;
        _layout.Fit(area.Size);
        _layout.Draw(painter, Node.WorldMatrix, area, Color);
    }

    float IMeasurable.MeasureWidth() => _layout.Fit(Vector2.PositiveInfinity).X;

    float IMeasurable.MeasureHeight(float width) => _layout.Fit(new Vector2(width, float.PositiveInfinity)).Y;

    private void Change(string text, TextStyle style)
    {
        if (_layout.Set(text, style) && Node?.Box is { } box && (box.FitsWidth || box.FitsHeight))
        {
            box.Invalidate();
        }
    }
}
