using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Trapwarden.Desktop;

/// <summary>
/// Paints the game's SVG pictures: shapes, groups, uses and clip paths, filled and stroked with colours and gradients,
/// transformed and made see-through. That is all the pictures use, and reading it takes a few milliseconds where a
/// general library first needs longer than the window takes to open.
/// </summary>
public sealed class SvgPainter
{
    private static readonly XNamespace Xlink = "http://www.w3.org/1999/xlink";
    private static readonly char[] Separators = [' ', ',', '\t', '\n', '\r'];

    private readonly Dictionary<string, XElement> _byId = [];
    private readonly Dictionary<string, SKPath> _clips = [];
    private readonly SKCanvas _canvas;

    private SvgPainter(XElement root, SKCanvas canvas)
    {
        _canvas = canvas;
        foreach (var element in root.DescendantsAndSelf())
        {
            if (element.Attribute("id")?.Value is { } id)
            {
                _byId[id] = element;
            }
        }
    }

    /// <summary>Paints the picture so that its view box fills an area of the given size at the canvas's origin.</summary>
    /// <exception cref="FormatException">The picture uses what this can't paint.</exception>
    public static void Paint(string svg, SKCanvas canvas, Vector2 size)
    {
        var root = XElement.Parse(svg);
        var box = Numbers(root.Attribute("viewBox")?.Value ?? throw new FormatException("The picture has no viewBox."));
        canvas.Scale(size.X / box[2], size.Y / box[3]);
        canvas.Translate(-box[0], -box[1]);
        var painter = new SvgPainter(root, canvas);
        try
        {
            painter.PaintChildren(root, Style.Initial.With(root));
        }
        finally
        {
            foreach (var clip in painter._clips.Values)
            {
                clip.Dispose();
            }
        }
    }

    private static bool IsShape(string name) =>
        name is "path" or "rect" or "circle" or "ellipse" or "polygon" or "polyline";

    private static float Number(XElement element, string name, float fallback = 0) =>
        element.Attribute(name)?.Value is { } text ? Parse(text) : fallback;

    private static float Parse(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split(Separators, StringSplitOptions.RemoveEmptyEntries), Parse);

    private static SKMatrix Transform(XElement element)
    {
        var matrix = SKMatrix.Identity;
        if (element.Attribute("transform")?.Value is not { } text)
        {
            return matrix;
        }

        foreach (var part in text.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var open = part.IndexOf('(');
            var name = part[..open].Trim(Separators);
            var n = Numbers(part[(open + 1)..]);
            var step = name switch
            {
                "translate" => SKMatrix.CreateTranslation(n[0], n.Length > 1 ? n[1] : 0),
                "scale" => SKMatrix.CreateScale(n[0], n.Length > 1 ? n[1] : n[0]),
                "rotate" when n.Length == 3 => SKMatrix.CreateRotationDegrees(n[0], n[1], n[2]),
                "rotate" => SKMatrix.CreateRotationDegrees(n[0]),
                "matrix" => new SKMatrix(n[0], n[2], n[4], n[1], n[3], n[5], 0, 0, 1),
                _ => throw new FormatException($"The transform {name} is unknown."),
            };
            matrix = matrix.PreConcat(step);
        }

        return matrix;
    }

    /// <summary>Where a use is placed: its transform, then its offset.</summary>
    private static SKMatrix Placement(XElement element)
    {
        var matrix = Transform(element);
        return element.Name.LocalName == "use"
            ? matrix.PreConcat(SKMatrix.CreateTranslation(Number(element, "x"), Number(element, "y")))
            : matrix;
    }

    private static SKColor Color(string hex, float opacity)
    {
        if (hex.Length is not (4 or 7) || hex[0] != '#')
        {
            throw new FormatException($"The colour {hex} is unknown.");
        }

        var digits = hex.Length == 4 ? string.Concat(hex[1..].Select(digit => $"{digit}{digit}")) : hex[1..];
        var rgb = uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new SKColor(rgb | ((uint)MathF.Round(Math.Clamp(opacity, 0, 1) * 255) << 24));
    }

    private void PaintChildren(XElement parent, Style style)
    {
        foreach (var child in parent.Elements())
        {
            PaintElement(child, style);
        }
    }

    private void PaintElement(XElement element, Style inherited)
    {
        var name = element.Name.LocalName;
        if (name is "defs" or "clipPath" or "linearGradient" or "radialGradient" or "title" or "desc" or "metadata")
        {
            return;
        }

        if (name is not ("g" or "use" or "svg") && !IsShape(name))
        {
            throw new FormatException($"The element {name} is unknown.");
        }

        var style = inherited.With(element);
        var opacity = Number(element, "opacity", 1);
        var saved = _canvas.Save();
        _canvas.Concat(Placement(element));
        if (element.Attribute("clip-path")?.Value is { } clip)
        {
            _canvas.ClipPath(Clip(Reference(clip)), SKClipOperation.Intersect, antialias: true);
        }

        if (opacity < 1)
        {
            using var layer = new SKPaint { Color = new SKColor(255, 255, 255, (byte)MathF.Round(opacity * 255)) };
            _canvas.SaveLayer(layer);
        }

        if (name == "use")
        {
            PaintElement(Referenced(element), style);
        }
        else if (IsShape(name))
        {
            PaintShape(element, style);
        }
        else
        {
            PaintChildren(element, style);
        }

        _canvas.RestoreToCount(saved);
    }

    private void PaintShape(XElement shape, Style style)
    {
        using var path = Geometry(shape);
        path.FillType = style.FillRule;
        if (style.Fill != "none")
        {
            using var fill = Paint(style.Fill, style.FillOpacity, path);
            _canvas.DrawPath(path, fill);
        }

        if (style.Stroke != "none" && style.StrokeWidth > 0)
        {
            using var stroke = Paint(style.Stroke, style.StrokeOpacity, path);
            (stroke.Style, stroke.StrokeWidth, stroke.StrokeMiter) = (SKPaintStyle.Stroke, style.StrokeWidth, 4);
            (stroke.StrokeCap, stroke.StrokeJoin) = (style.Cap, style.Join);
            using var dashes = style.Dashes is { Length: > 0 } d
                ? SKPathEffect.CreateDash(d.Length % 2 == 0 ? d : [.. d, .. d], 0)
                : null;
            stroke.PathEffect = dashes;
            _canvas.DrawPath(path, stroke);
        }
    }

    private SKPaint Paint(string paint, float opacity, SKPath path)
    {
        var result = new SKPaint { IsAntialias = true };
        if (paint.StartsWith("url(", StringComparison.Ordinal))
        {
            result.Color = new SKColor(0, 0, 0, (byte)MathF.Round(Math.Clamp(opacity, 0, 1) * 255));
            result.Shader = Gradient(Reference(paint), path.TightBounds);
        }
        else
        {
            result.Color = Color(paint, opacity);
        }

        return result;
    }

    private SKShader Gradient(XElement gradient, SKRect box)
    {
        var stops = gradient.Elements().Where(stop => stop.Name.LocalName == "stop").ToList();
        var (colors, offsets, last) = (new SKColor[stops.Count], new float[stops.Count], 0f);
        foreach (var (index, stop) in stops.Index())
        {
            var color = stop.Attribute("stop-color")?.Value ?? "#000";
            colors[index] = Color(color, Number(stop, "stop-opacity", 1));
            offsets[index] = last = Math.Clamp(Number(stop, "offset"), last, 1);
        }

        var matrix = gradient.Attribute("gradientUnits")?.Value == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        if (gradient.Name.LocalName == "linearGradient")
        {
            var from = new SKPoint(Number(gradient, "x1"), Number(gradient, "y1"));
            var to = new SKPoint(Number(gradient, "x2", 1), Number(gradient, "y2"));
            return SKShader.CreateLinearGradient(from, to, colors, offsets, SKShaderTileMode.Clamp, matrix);
        }

        var (cx, cy) = (Number(gradient, "cx", 0.5f), Number(gradient, "cy", 0.5f));
        var centre = new SKPoint(cx, cy);
        var radius = Number(gradient, "r", 0.5f);
        return SKShader.CreateRadialGradient(centre, radius, colors, offsets, SKShaderTileMode.Clamp, matrix);
    }

    /// <summary>The area that a clip path lets through, in the user space of what refers to it.</summary>
    private SKPath Clip(XElement clipPath)
    {
        var id = clipPath.Attribute("id")!.Value;
        if (!_clips.TryGetValue(id, out var area))
        {
            area = new SKPath();
            foreach (var child in clipPath.Elements())
            {
                using var part = Placed(child);
                var union = area.Op(part, SKPathOp.Union) ?? throw new FormatException($"The clip {id} fails.");
                area.Dispose();
                area = union;
            }

            area.Transform(Transform(clipPath));
            _clips[id] = area;
        }

        return area;
    }

    /// <summary>A shape's outline in the user space of its parent.</summary>
    private SKPath Placed(XElement shape)
    {
        var path = shape.Name.LocalName == "use" ? Placed(Referenced(shape)) : Geometry(shape);
        path.Transform(Placement(shape));
        return path;
    }

    /// <summary>A shape's outline in its own user space.</summary>
    private static SKPath Geometry(XElement shape)
    {
        var e = shape;
        using var builder = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(e.Attribute("d")?.Value ?? "")
                    ?? throw new FormatException("A path can't be read.");
            case "rect":
                var area = SKRect.Create(Number(e, "x"), Number(e, "y"), Number(e, "width"), Number(e, "height"));
                var (rx, ry) = (e.Attribute("rx"), e.Attribute("ry"));
                var cornerX = Parse(rx?.Value ?? ry?.Value ?? "0");
                var cornerY = Parse(ry?.Value ?? rx?.Value ?? "0");
                builder.AddRoundRect(area, Math.Min(cornerX, area.Width / 2), Math.Min(cornerY, area.Height / 2));
                break;
            case "circle":
                builder.AddCircle(Number(e, "cx"), Number(e, "cy"), Number(e, "r"));
                break;
            case "ellipse":
                var (x, y, width, height) = (Number(e, "cx"), Number(e, "cy"), Number(e, "rx"), Number(e, "ry"));
                builder.AddOval(new SKRect(x - width, y - height, x + width, y + height));
                break;
            case "polygon" or "polyline":
                var n = Numbers(e.Attribute("points")?.Value ?? "");
                var points = Enumerable.Range(0, n.Length / 2).Select(i => new SKPoint(n[2 * i], n[(2 * i) + 1]));
                builder.AddPoly([.. points], close: shape.Name.LocalName == "polygon");
                break;
            default:
                throw new FormatException($"A clip can't be made of {shape.Name.LocalName}.");
        }

        return builder.Detach();
    }

    private XElement Referenced(XElement use) =>
        Find((use.Attribute("href") ?? use.Attribute(Xlink + "href"))?.Value ?? "");

    /// <summary>The element of a reference such as <c>url(#glow)</c>.</summary>
    private XElement Reference(string url) => Find(url.Replace("url(", "").TrimEnd(')').Trim());

    private XElement Find(string reference) =>
        reference.StartsWith('#') && _byId.TryGetValue(reference[1..], out var element)
            ? element
            : throw new FormatException($"The picture has nothing at {reference}.");

    /// <summary>What an element inherits from its parent, and how it changes that for its children.</summary>
    private readonly record struct Style(
        string Fill,
        float FillOpacity,
        SKPathFillType FillRule,
        string Stroke,
        float StrokeOpacity,
        float StrokeWidth,
        SKStrokeCap Cap,
        SKStrokeJoin Join,
        float[]? Dashes)
    {
        public static readonly Style Initial =
            new("#000", 1, SKPathFillType.Winding, "none", 1, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter, null);

        public Style With(XElement element)
        {
            var style = this;
            foreach (var attribute in element.Attributes())
            {
                var value = attribute.Value.Trim();
                style = attribute.Name.LocalName switch
                {
                    "fill" => style with { Fill = value },
                    "fill-opacity" => style with { FillOpacity = Parse(value) },
                    "fill-rule" => style with { FillRule = value == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding },
                    "stroke" => style with { Stroke = value },
                    "stroke-opacity" => style with { StrokeOpacity = Parse(value) },
                    "stroke-width" => style with { StrokeWidth = Parse(value) },
                    "stroke-linecap" => style with { Cap = CapOf(value) },
                    "stroke-linejoin" => style with { Join = JoinOf(value) },
                    "stroke-dasharray" => style with { Dashes = value == "none" ? null : Numbers(value) },
                    _ => style,
                };
            }

            return style;
        }

        private static SKStrokeCap CapOf(string value) =>
            value switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt };

        private static SKStrokeJoin JoinOf(string value) =>
            value switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter };
    }
}
