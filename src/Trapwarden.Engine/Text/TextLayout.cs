namespace Trapwarden.Engine;

/// <summary>
/// A text broken into lines. It keeps the result and its buffers, so a text that stays as it is costs only its
/// drawing, and one that changes leaves no garbage.
/// </summary>
internal sealed class TextLayout(TextStyle style)
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 2;

    /// <summary>Boxes are sized from measured texts; rounding on the way back must not break a line.</summary>
    private const float Slack = 0.05f;

    /// <summary>The outline sits this share of its width lower than the letters, which reads as a shadow.</summary>
    private const float OutlineDrop = 0.4f;

    private readonly List<Letter> _letters = [];
    private readonly List<float> _advances = [];
    private readonly List<Line> _lines = [];
    private Vector2? _room;
    private float _size;
    private Vector2 _extent;

    public TextStyle Style { get; private set; } = style;

    public string Text { get; private set; } = "";

    /// <returns>Whether that was a change.</returns>
    public bool Set(string text, TextStyle style)
    {
        if (text == Text && style == Style)
        {
            return false;
        }

        (Text, Style, _room) = (text, style, null);
        RichText.Parse(text, style, _letters);
        _advances.Clear();
        for (var i = 0; i < _letters.Count; i++)
        {
            var next = i + 1 < _letters.Count ? _letters[i + 1].Character : default;
            _advances.Add(_letters[i].Face.Advance(_letters[i].Character, next));
        }

        return true;
    }

    /// <summary>Wraps and shrinks the text as far as its style lets it, and returns its size.</summary>
    public Vector2 Fit(Vector2 room)
    {
        if (room == _room)
        {
            return _extent;
        }

        _room = room;
        Break(Style.Size, room.X);
        while ((_extent.X > room.X + Slack || _extent.Y > room.Y + Slack) && _size > Style.MinSize)
        {
            Break(MathF.Max(Style.MinSize, _size - ShrinkStep), room.X);
        }

        return _extent;
    }

    /// <summary>Draws the text as it was last fitted, at half the height of an area.</summary>
    public void Draw(Painter painter, in Matrix3x2 toWorld, Rect area, Color color)
    {
        if (Style.Outline > 0)
        {
            DrawLetters(painter, toWorld, area, Style.OutlineColor.Faded(color.A), Style.Outline * _size);
        }

        DrawLetters(painter, toWorld, area, color, 0);
    }

    private void DrawLetters(Painter painter, in Matrix3x2 toWorld, Rect area, Color color, float outline)
    {
        var capTop = area.Center.Y + (_extent.Y - (LineHeight - Style.Face.CapHeight) * _size) / 2;
        var pen = new Vector2(0, capTop - Style.Face.CapHeight * _size - outline * OutlineDrop);
        foreach (var line in _lines)
        {
            pen.X = area.X + (area.Width - line.Width) * (int)Style.Align / 2;
            for (var i = line.Start; i < line.End; i++)
            {
                var (character, face, own) = _letters[i];
                if (character != ' ')
                {
                    var ink = outline == 0 && own is { } tagged ? tagged.Faded(color.A) : color;
                    painter.Glyph(face, character, toWorld, pen, _size, ink, outline);
                }

                pen.X += _advances[i] * _size;
            }

            pen.Y -= LineHeight * _size;
        }
    }

    private void Break(float size, float room)
    {
        _size = size;
        _lines.Clear();
        var limit = Style.Wraps ? room + Slack : float.PositiveInfinity;
        var widest = 0f;
        for (var start = 0; start <= _letters.Count; start = _lines[^1].End + 1)
        {
            _lines.Add(LineFrom(start, limit));
            widest = MathF.Max(widest, _lines[^1].Width);
        }

        _extent = new Vector2(widest, _lines.Count * LineHeight * size);
    }

    /// <summary>The longest run of whole words that keeps to the limit, and at least one word.</summary>
    private Line LineFrom(int start, float limit)
    {
        Line? fitting = null;
        var width = 0f;
        for (var i = start; ; i++)
        {
            var character = i < _letters.Count ? _letters[i].Character : '\n';
            if (character is ' ' or '\n')
            {
                if (width > limit && fitting is { } shorter)
                {
                    return shorter;
                }

                fitting = new Line(start, i, width);
                if (character == '\n')
                {
                    return fitting.Value;
                }
            }

            width += _advances[i] * _size;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
