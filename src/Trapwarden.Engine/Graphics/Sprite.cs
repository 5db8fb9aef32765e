using System.Globalization;

namespace Trapwarden.Engine;

/// <summary>
/// A vector picture. The engine reads only its measures; turning it into pixels is the window's business.
/// The origin of the SVG document is the picture's pivot, and one of its units is one unit of the interface.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, string svg)
    {
        Name = name;
        Svg = svg;
        var box = ReadNumbers("viewBox") ?? throw new FormatException($"The picture {name} has no viewBox.");
        Bounds = new Rect(box[0], -(box[1] + box[3]), box[2], box[3]);
        if (ReadNumbers("data-slice") is { } slice)
        {
            Border = new SliceBorder(slice[0], slice[1], slice[2], slice[3]);
        }
    }

    public string Name { get; }

    public string Svg { get; }

    /// <summary>The picture's area around its pivot, with y pointing up.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    public SliceBorder? Border { get; }

    public override string ToString() => Name;

    private float[]? ReadNumbers(string attribute)
    {
        var start = Svg.IndexOf(attribute + "=\"", StringComparison.Ordinal);
        if (start < 0)
        {
            return null;
        }

        start += attribute.Length + 2;
        var words = Svg[start..Svg.IndexOf('"', start)].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
    }
}
