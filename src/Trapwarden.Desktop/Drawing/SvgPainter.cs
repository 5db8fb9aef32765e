/*
 * Turns SVG text into drawing calls on a Skia canvas. Paint parses the text, indexes the ids and
 * has Check walk the whole tree before anything is drawn. PaintChildren and PaintElement then
 * recurse through it, handing down a Style by value while the canvas's save stack carries
 * transforms, clips and layers. References to shapes, gradients and clip paths go through the id
 * index, so they may point forwards. An instance serves one picture, because its index, its
 * finished clips and its set of open elements belong to that tree.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Trapwarden.Desktop;

/// <summary>
/// Paints the game's SVG pictures: shapes, groups, uses and clip paths, filled and stroked with colours and gradients,
/// transformed and made see-through. That is all the pictures use, and reading it takes a few milliseconds where a
/// general library first needs longer than the window takes to open. Whatever else a picture asks for is refused, with
/// the line that asks, since painting without it would give a picture that looks wrong.
/// </summary>
public sealed class SvgPainter
{
    /// <summary>
    /// Check compares each element's namespace with this one, so a picture whose root doesn't
    /// declare it is refused at the root.
    /// </summary>
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XNamespace Xlink = "http://www.w3.org/1999/xlink";
    /// <summary>
    /// Commas and white space count alike, and Numbers drops empty entries, so "1,2 3" and "1 , 2
    /// 3" both give three numbers.
    /// </summary>
    private static readonly char[] Separators = [' ', ',', '\t', '\n', '\r'];

    /// <summary>
    /// Style.With has a case for each of these. A name added here without a case there would pass
    /// Check and then be ignored in silence.
    /// </summary>
    private static readonly string[] Inherited =
        ["fill", "fill-opacity", "fill-rule", "stroke", "stroke-opacity", "stroke-width", "stroke-linecap",
            "stroke-linejoin", "stroke-dasharray"];

    /// <summary>
    /// The three extra attributes act on an element as a whole and aren't handed down, so
    /// PaintElement reads them and Style doesn't hold them. The svg element is given only the
    /// inherited ones, so a transform on the root is refused.
    /// </summary>
    private static readonly string[] Drawn = [.. Inherited, "opacity", "transform", "clip-path"];

    /// <summary>
    /// The attributes that each element is painted by. Every element may also carry an id, namespace declarations and
    /// data- attributes, and a title, desc or metadata element may hold anything: none of that changes how it looks.
    /// </summary>
    private static readonly Dictionary<string, string[]> Read = new()
    {
        ["svg"] = [.. Inherited, "viewBox"],
        ["g"] = Drawn,
        ["use"] = [.. Drawn, "href", "xlink:href", "x", "y"],
        ["path"] = [.. Drawn, "d"],
        ["rect"] = [.. Drawn, "x", "y", "width", "height", "rx", "ry"],
        ["circle"] = [.. Drawn, "cx", "cy", "r"],
        ["ellipse"] = [.. Drawn, "cx", "cy", "rx", "ry"],
        ["polygon"] = [.. Drawn, "points"],
        ["polyline"] = [.. Drawn, "points"],
        ["defs"] = [],
        ["clipPath"] = ["transform"],
        ["linearGradient"] = ["x1", "y1", "x2", "y2", "gradientUnits"],
        ["radialGradient"] = ["cx", "cy", "r", "gradientUnits"],
        ["stop"] = ["offset", "stop-color", "stop-opacity"],
    };

    /// <summary>Attributes that painting doesn't read, each allowed only with the value that it assumes.</summary>
    private static readonly Dictionary<string, string> Assumed = new()
    {
        ["display"] = "inline",
        ["visibility"] = "visible",
        ["stroke-miterlimit"] = "4",
        ["stroke-dashoffset"] = "0",
        ["paint-order"] = "normal",
        ["clip-rule"] = "nonzero",
        ["clipPathUnits"] = "userSpaceOnUse",
        ["spreadMethod"] = "pad",
    };

    /// <summary>
    /// The keys are bare ids: Url and Referenced cut off the # before anything is looked up.
    /// </summary>
    private readonly Dictionary<string, XElement> _byId = [];
    /// <summary>
    /// Finished clip areas by the id of their clipPath. One area can serve elements with different
    /// transforms, since the canvas applies the current transform when it clips. The paths belong
    /// to the painter, so whoever gets one from Clip must not dispose it.
    /// </summary>
    private readonly Dictionary<string, SKPath> _clips = [];

    /// <summary>The elements being painted or outlined, to catch one that refers to itself.</summary>
    private readonly HashSet<XElement> _open = [];

    /// <summary>
    /// Borrowed from the caller, who still owns it after painting.
    /// </summary>
    private readonly SKCanvas _canvas;

    private SvgPainter(XElement root, SKCanvas canvas)
    {
        _canvas = canvas;
        foreach (var element in root.DescendantsAndSelf())
        {
            if (element.Attribute("id")?.Value is { } id)
            {
                // Assigning instead of adding means that a repeated id doesn't throw: the last
                // element in document order wins.
                _byId[id] = element;
            }
        }
    }

    /// <summary>Paints the picture so that its view box fills an area of the given size at the canvas's origin.</summary>
    /// <param name="file">Names the picture in an error.</param>
    /// <exception cref="FormatException">The picture uses what this can't paint.</exception>
    public static void Paint(string svg, string file, SKCanvas canvas, Vector2 size)
    {
        XElement root;
        try
        {
            root = XElement.Parse(svg, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            // Malformed XML thus reaches the caller as the same exception type as a picture that
            // can't be painted.
            throw new FormatException($"{file} can't be read: {e.Message}", e);
        }

        var painter = new SvgPainter(root, canvas);
        try
        {
            // Checking first means that an unknown element or attribute is refused while the
            // canvas is still untouched, and that painting can rely on the names. Bad values, such
            // as an unreadable number, may still come to light halfway through.
            Check(root);
            var box = ViewBox(root);
            // The later call acts on points first, so the box's corner is subtracted before
            // scaling. With the view box 10 20 50 100 and a size of 100 by 100, the point (60,
            // 120) becomes (50, 100) and then (100, 100). Neither step is undone on return.
            canvas.Scale(size.X / box.Width, size.Y / box.Height);
            canvas.Translate(-box.Left, -box.Top);
            // The root never passes through PaintElement, which opens the other elements, so it is
            // opened here. A use that refers to the whole picture is then caught by Enter.
            painter._open.Add(root);
            painter.PaintChildren(root, Style.Initial.With(root));
        }
        catch (FormatException e)
        {
            throw new FormatException($"{file}, {e.Message}", e);
        }
        finally
        {
            // The cached clips hold native memory, and this runs whether painting succeeded or was
            // refused.
            foreach (var clip in painter._clips.Values)
            {
                clip.Dispose();
            }
        }
    }

    /// <summary>Whether an element only tells about the picture: a title, desc or metadata, which may hold anything.</summary>
    private static bool IsAnnotation(XElement element) =>
        element.Name.Namespace == Svg && element.Name.LocalName is "title" or "desc" or "metadata";

    /// <summary>Refuses an element or an attribute that painting doesn't know, here or below.</summary>
    private static void Check(XElement element)
    {
        if (IsAnnotation(element))
        {
            return;
        }

        var name = element.Name.LocalName;

        // A foreign element is refused even where its local name is a known one. The message then
        // shows the full name with its namespace, since the local name alone would look right.
        var known = element.Name.Namespace == Svg;
        // The last test compares two facts that must agree, being an svg and having no parent. It
        // refuses a nested svg as well as a root that is, say, a g.
        if (!known || !Read.TryGetValue(name, out var read) || (name == "svg") != (element.Parent is null))
        {
            throw Refused(element, $"the element {(known ? name : element.Name)} isn't painted");
        }

        foreach (var attribute in element.Attributes())
        {
            var key = NameOf(attribute);
            var passes = attribute.IsNamespaceDeclaration || key == "id"
                || key.StartsWith("data-", StringComparison.Ordinal) || read.Contains(key);
            // This comes before the test of passes, so an assumed attribute is held to its one
            // value on whatever element it stands.
            if (Assumed.TryGetValue(key, out var assumed) && attribute.Value.Trim() != assumed)
            {
                throw Refused(attribute, $"isn't painted: only \"{assumed}\" is");
            }

            // A name missing from Assumed leaves assumed null. So stroke-miterlimit="4" gets by
            // here on any element, the value 10 was refused just above, and a style attribute,
            // which neither table knows, is refused now.
            if (!passes && assumed is null)
            {
                throw Refused(attribute, "isn't painted");
            }
        }

        foreach (var child in element.Elements())
        {
            Check(child);
        }
    }

    /// <summary>
    /// Yields the names as Read spells them. The prefix comes from the namespace and not from the
    /// document, so an href bound to the XLink namespace under another prefix still becomes
    /// xlink:href.
    /// </summary>
    private static string NameOf(XAttribute attribute) =>
        attribute.Name.Namespace == XNamespace.None ? attribute.Name.LocalName
        : attribute.Name.Namespace == Xlink ? $"xlink:{attribute.Name.LocalName}"
        : attribute.Name.Namespace == XNamespace.Xml ? $"xml:{attribute.Name.LocalName}"
        : attribute.Name.ToString();

    /// <summary>
    /// The cast is needed because LINQ to XML implements IXmlLineInfo explicitly.
    /// </summary>
    private static FormatException Refused(XElement element, string problem) =>
        new($"line {((IXmlLineInfo)element).LineNumber}: {problem}.");

    /// <summary>
    /// The line given is the owning element's, even where the attribute stands on a later one. The
    /// attribute must have a parent.
    /// </summary>
    private static FormatException Refused(XAttribute attribute, string problem)
    {
        var element = attribute.Parent!;
        return Refused(element, $"the {element.Name.LocalName}'s {NameOf(attribute)}=\"{attribute.Value}\" {problem}");
    }

    /// <summary>
    /// These names must match the cases in Geometry. A new shape needs an entry in both, and one in
    /// Read.
    /// </summary>
    private static bool IsShape(string name) =>
        name is "path" or "rect" or "circle" or "ellipse" or "polygon" or "polyline";

    private static SKRect ViewBox(XElement root)
    {
        var attribute = root.Attribute("viewBox") ?? throw Refused(root, "the picture has no viewBox");
        // The pattern wants exactly four numbers with a positive width and height, because Paint
        // divides by both.
        return Numbers(attribute) is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw Refused(attribute, "isn't an area");
    }

    /// <summary>
    /// The fallback stands in only for an absent attribute. One that is present but empty or
    /// unreadable is refused.
    /// </summary>
    private static float Number(XElement element, string name, float fallback = 0) =>
        element.Attribute(name) is { } attribute ? Number(attribute) : fallback;

    private static float Number(XAttribute attribute) =>
        Parse(attribute.Value) ?? throw Refused(attribute, "isn't a number");

    /// <summary>A length, radius or width, which can't be negative.</summary>
    private static float Size(XElement element, string name, float fallback = 0) =>
        element.Attribute(name) is not { } attribute ? fallback
        : Number(attribute) is >= 0 and var size ? size
        : throw Refused(attribute, "is negative");

    /// <summary>
    /// The invariant culture keeps 0.5 readable where the system's decimal mark is a comma. Units
    /// and percentages such as 10px or 50% don't parse, and the finite test keeps NaN and
    /// overflowing values out of the matrices.
    /// </summary>
    private static float? Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    private static float[] Numbers(XAttribute attribute) => Numbers(attribute, attribute.Value);

    /// <summary>
    /// The text may be just a part of the attribute's value, such as the arguments of one
    /// transform; the attribute itself is only there to be named in an error. Blank text gives an
    /// empty array.
    /// </summary>
    private static float[] Numbers(XAttribute attribute, string text) =>
        Array.ConvertAll(text.Split(Separators, StringSplitOptions.RemoveEmptyEntries), word =>
            Parse(word) ?? throw Refused(attribute, $"has {word}, which isn't a number"));

    private static SKMatrix Transform(XElement element)
    {
        var matrix = SKMatrix.Identity;
        if (element.Attribute("transform") is not { } attribute)
        {
            return matrix;
        }

        // Each part is a function without its closing bracket: "translate(10 20) rotate(30)" gives
        // "translate(10 20" and "rotate(30". The filter below drops a part of mere separators, as
        // a trailing comma leaves.
        var parts = attribute.Value.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var part in parts.Where(part => part.Trim(Separators).Length > 0))
        {
            var open = part.IndexOf('(');
            // Trimming removes a comma between two functions. Text without a bracket becomes a
            // name with no arguments, which no case below accepts.
            var name = open < 0 ? part : part[..open].Trim(Separators);
            var n = open < 0 ? [] : Numbers(attribute, part[(open + 1)..]);
            // Name and argument count must both fit. SVG lists a matrix column by column while
            // SKMatrix takes it row by row, hence the order 0, 2, 4, 1, 3, 5.
            var step = (name, n.Length) switch
            {
                ("translate", 1 or 2) => SKMatrix.CreateTranslation(n[0], n.Length > 1 ? n[1] : 0),
                ("scale", 1 or 2) => SKMatrix.CreateScale(n[0], n.Length > 1 ? n[1] : n[0]),
                ("rotate", 1) => SKMatrix.CreateRotationDegrees(n[0]),
                ("rotate", 3) => SKMatrix.CreateRotationDegrees(n[0], n[1], n[2]),
                ("matrix", 6) => new SKMatrix(n[0], n[2], n[4], n[1], n[3], n[5], 0, 0, 1),
                _ => throw Refused(attribute, "isn't a transform that is painted"),
            };
            // Each step goes before those already gathered, so the rightmost function acts on a
            // point first: "translate(10) scale(2)" takes x = 3 to 6 and then to 16.
            matrix = matrix.PreConcat(step);
        }

        return matrix;
    }

    /// <summary>Where a use is placed: its transform, then its offset.</summary>
    private static SKMatrix Placement(XElement element)
    {
        // Only a use gets the offset here. A rect also has x and y, but Geometry builds them into
        // its outline, and adding them again would shift it twice.
        var matrix = Transform(element);
        return element.Name.LocalName == "use"
            ? matrix.PreConcat(SKMatrix.CreateTranslation(Number(element, "x"), Number(element, "y")))
            : matrix;
    }

    /// <summary>A colour written as #rgb or #rrggbb.</summary>
    private static SKColor? Color(string hex, float opacity)
    {
        if (hex.Length is not (4 or 7) || hex[0] != '#')
        {
            return null;
        }

        // The short form doubles each digit, so #3af becomes 33aaff.
        var digits = hex.Length == 4 ? string.Concat(hex[1..].Select(digit => $"{digit}{digit}")) : hex[1..];
        // The opacity becomes the top byte, above red, green and blue: 0.5 gives 127.5, which
        // rounds to 128. Anything but hex digits gives null, and the caller decides what that
        // means.
        return uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? new SKColor(rgb | ((uint)MathF.Round(Math.Clamp(opacity, 0, 1) * 255) << 24))
            : null;
    }

    /// <summary>The id in a reference such as <c>url(#glow)</c>, or null where the text is no such reference.</summary>
    private static string? Url(string text) =>
        text.StartsWith("url(#", StringComparison.Ordinal) && text.IndexOf(')') == text.Length - 1
            ? text[5..^1]
            : null;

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
        // These draw nothing where they stand; gradients, clip paths and the content of defs take
        // effect only through a reference.
        if (name is "defs" or "clipPath" or "linearGradient" or "radialGradient" || IsAnnotation(element))
        {
            return;
        }

        // Check accepts a stop under any parent, so one that stands among painted elements is
        // caught here.
        if (name is not ("g" or "use") && !IsShape(name))
        {
            throw Refused(element, $"a {name} isn't painted here");
        }

        var style = inherited.With(element);
        var opacity = Math.Clamp(Number(element, "opacity", 1), 0, 1);
        // The order of the next steps matters. The transform comes before the clip, so that the
        // clip path is read in the element's own user space, and the layer comes after both, so
        // that they bound it.
        var saved = _canvas.Save();
        _canvas.Concat(Placement(element));
        if (element.Attribute("clip-path") is { } clip)
        {
            _canvas.ClipPath(Clip(clip), SKClipOperation.Intersect, antialias: true);
        }

        // The layer blends the element with all it holds as one picture, so overlapping parts
        // don't show through each other, as they would if each were faded by itself. Full opacity
        // needs no layer.
        if (opacity < 1)
        {
            using var layer = new SKPaint { Color = new SKColor(255, 255, 255, (byte)MathF.Round(opacity * 255)) };
            _canvas.SaveLayer(layer);
        }

        // Open only while its content is painted: the removal below lets two uses side by side
        // refer to the same shape.
        _open.Add(element);
        if (name == "use")
        {
            // The referenced element inherits from the use and not from its own parent, so one
            // shape can be painted in several colours.
            PaintElement(Enter(element), style);
        }
        else if (IsShape(name))
        {
            PaintShape(element, style);
        }
        else
        {
            PaintChildren(element, style);
        }

        _open.Remove(element);
        // Returns to the state before Save, however many were pushed since. This also ends the
        // layer, if there is one, and blends it in.
        _canvas.RestoreToCount(saved);
    }

    /// <summary>What a use refers to, unless that holds the use, which would repeat it without end.</summary>
    private XElement Enter(XElement use)
    {
        var referenced = Referenced(use);
        // Chains are caught too: if group a uses b and b uses a, then a is still open when the
        // second use is reached.
        return _open.Contains(referenced)
            ? throw Refused(ReferenceOf(use), "refers to what holds the use")
            : referenced;
    }

    private void PaintShape(XElement shape, Style style)
    {
        using var path = Geometry(shape);
        path.FillType = style.FillRule;
        if (style.Fill is { } fillWith)
        {
            using var fill = Paint(shape, fillWith, style.FillOpacity, path, stroked: false);
            _canvas.DrawPath(path, fill);
        }

        // Stroking after filling lays the stroke's inner half over the fill. The width is tested
        // because Skia would draw a width of 0 as a hairline.
        if (style.Stroke is { } strokeWith && style.StrokeWidth > 0)
        {
            // The miter limit of 4 is the value that Assumed demands of stroke-miterlimit, so the
            // two must change together.
            using var stroke = Paint(shape, strokeWith, style.StrokeOpacity, path, stroked: true);
            (stroke.Style, stroke.StrokeWidth, stroke.StrokeMiter) = (SKPaintStyle.Stroke, style.StrokeWidth, 4);
            (stroke.StrokeCap, stroke.StrokeJoin) = (style.Cap, style.Join);
            // Skia wants pairs of drawn and skipped lengths, so an odd list is repeated: 5 3 2
            // becomes 5 3 2 5 3 2. The phase of 0 is what Assumed demands of stroke-dashoffset.
            using var dashes = style.Dashes is { Length: > 0 } d
                ? SKPathEffect.CreateDash(d.Length % 2 == 0 ? d : [.. d, .. d], 0)
                : null;
            stroke.PathEffect = dashes;
            _canvas.DrawPath(path, stroke);
        }
    }

    private SKPaint Paint(XElement shape, XAttribute paint, float opacity, SKPath path, bool stroked)
    {
        var result = new SKPaint { IsAntialias = true };
        if (Url(paint.Value.Trim()) is { } id)
        {
            // Under a shader only the alpha of the paint's colour counts, so black merely carries
            // the opacity.
            result.Color = new SKColor(0, 0, 0, (byte)MathF.Round(Math.Clamp(opacity, 0, 1) * 255));
            // Tight bounds follow the curve itself. Plain bounds also take in its control points
            // and would stretch a gradient that is laid out on the box.
            result.Shader = Gradient(shape, paint, Find(paint, id), path.TightBounds, stroked);
        }
        else
        {
            // Can't be null: PaintOf let through only references and readable colours, and the
            // initial fill is one of the latter.
            result.Color = Color(paint.Value.Trim(), opacity)!.Value;
        }

        return result;
    }

    private SKShader Gradient(XElement shape, XAttribute paint, XElement gradient, SKRect box, bool stroked)
    {
        var kind = gradient.Name.LocalName;
        if (kind is not ("linearGradient" or "radialGradient"))
        {
            throw Refused(paint, $"refers to a {kind}, where a gradient is painted");
        }

        var stops = gradient.Elements().Where(stop => !IsAnnotation(stop)).ToList();
        if (stops.Count == 0)
        {
            throw Refused(gradient, $"the {kind} {gradient.Attribute("id")!.Value} has no stops to paint with");
        }

        var (colors, offsets, last) = (new SKColor[stops.Count], new float[stops.Count], 0f);
        foreach (var (index, stop) in stops.Index())
        {
            if (stop.Name.LocalName != "stop")
            {
                throw Refused(stop, $"a {stop.Name.LocalName} isn't painted in a gradient");
            }

            var color = stop.Attribute("stop-color");
            var opacity = Number(stop, "stop-opacity", 1);
            // A missing colour means black, which can always be read, so the attribute exists
            // wherever this refuses it.
            colors[index] = Color(color?.Value.Trim() ?? "#000", opacity) ?? throw Refused(color!, "isn't a colour");
            // Offsets are kept within 0 to 1 and never fall below the one before: 0.5, 0.3, 1.4
            // become 0.5, 0.5, 1.
            offsets[index] = last = Math.Clamp(Number(stop, "offset"), last, 1);
        }

        var units = gradient.Attribute("gradientUnits");
        var onBox = units?.Value.Trim() switch
        {
            null or "objectBoundingBox" => true,
            "userSpaceOnUse" => false,
            _ => throw Refused(units, "isn't painted"),
        };

        // A gradient that spans the box of a line has no breadth to spread along.
        if (onBox && stroked && (box.Width <= 0 || box.Height <= 0))
        {
            // A fill isn't refused, since an outline without width or height encloses no area.
            throw Refused(paint, $"can't be painted along the {shape.Name.LocalName}, which has no width or no height");
        }

        // On the box, coordinates are fractions of it: with a left edge of 10 and a width of 40, x
        // = 0.5 lands at 30. A box that isn't square turns a radial gradient's circles into
        // ellipses.
        var matrix = onBox
            ? SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top)
            : SKMatrix.Identity;
        if (kind == "linearGradient")
        {
            var from = new SKPoint(Number(gradient, "x1"), Number(gradient, "y1"));
            var to = new SKPoint(Number(gradient, "x2", 1), Number(gradient, "y2"));
            return SKShader.CreateLinearGradient(from, to, colors, offsets, SKShaderTileMode.Clamp, matrix);
        }

        var centre = new SKPoint(Number(gradient, "cx", 0.5f), Number(gradient, "cy", 0.5f));
        var radius = Size(gradient, "r", 0.5f);
        return SKShader.CreateRadialGradient(centre, radius, colors, offsets, SKShaderTileMode.Clamp, matrix);
    }

    /// <summary>The area that a clip path lets through, in the user space of what refers to it.</summary>
    private SKPath Clip(XAttribute reference)
    {
        var id = Url(reference.Value.Trim()) ?? throw Refused(reference, "isn't a reference to a clip path");
        var clipPath = Find(reference, id);
        if (clipPath.Name.LocalName != "clipPath")
        {
            throw Refused(reference, $"refers to a {clipPath.Name.LocalName}, where a clip path is painted");
        }

        if (!_clips.TryGetValue(id, out var area))
        {
            // Starting from nothing, a clipPath without shapes yields an empty area, which hides
            // whatever it clips.
            area = new SKPath();
            foreach (var child in clipPath.Elements().Where(child => !IsAnnotation(child)))
            {
                using var part = Placed(child);
                // Op returns a new path, or null if it fails, so the old area is released only
                // once the new one exists. A union also keeps overlapping parts from cancelling
                // out, whichever way their outlines run.
                var union = area.Op(part, SKPathOp.Union)
                    ?? throw Refused(child, "this part of the clip can't be joined");
                area.Dispose();
                area = union;
            }

            // The children's own placements are already in the outlines, so the clipPath's
            // transform acts last. Only the finished area is stored.
            area.Transform(Transform(clipPath));
            _clips[id] = area;
        }

        return area;
    }

    /// <summary>A shape's outline in the user space of its parent.</summary>
    private SKPath Placed(XElement shape)
    {
        if (shape.Attribute("clip-path") is { } clip)
        {
            throw Refused(clip, "isn't painted in a clip path");
        }

        SKPath path;
        if (shape.Name.LocalName == "use")
        {
            _open.Add(shape);
            path = Placed(Enter(shape));
            _open.Remove(shape);
        }
        else
        {
            path = Geometry(shape);
        }

        // Runs once for each level on the way out, innermost first: a rect with "translate(5)"
        // that is used at x = 10 ends up 15 to the right. The caller owns the path.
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
                var d = e.Attribute("d");
                // A path without d is empty and paints nothing, while data that Skia can't parse
                // comes back as null and is refused.
                return d is null ? new SKPath() : SKPath.ParseSvgPathData(d.Value) ?? throw Refused(d, "can't be read");
            case "rect":
                var area = SKRect.Create(Number(e, "x"), Number(e, "y"), Size(e, "width"), Size(e, "height"));
                // Size refuses negative values, so -1 can only mean that a radius wasn't given. It
                // then takes the other one's value, or 0 if both are missing: rx = 4 alone rounds
                // the corners by 4 both ways.
                var (rx, ry) = (Size(e, "rx", -1), Size(e, "ry", -1));
                var (cornerX, cornerY) = (rx < 0 ? Math.Max(ry, 0) : rx, ry < 0 ? Math.Max(rx, 0) : ry);
                // A radius stops at half the side, so 8 on a width of 10 becomes 5.
                builder.AddRoundRect(area, Math.Min(cornerX, area.Width / 2), Math.Min(cornerY, area.Height / 2));
                break;
            case "circle":
                builder.AddCircle(Number(e, "cx"), Number(e, "cy"), Size(e, "r"));
                break;
            case "ellipse":
                var (x, y, width, height) = (Number(e, "cx"), Number(e, "cy"), Size(e, "rx"), Size(e, "ry"));
                builder.AddOval(new SKRect(x - width, y - height, x + width, y + height));
                break;
            case "polygon" or "polyline":
                var n = e.Attribute("points") is { } list ? Numbers(list) : [];
                var points = Enumerable.Range(0, n.Length / 2).Select(i => new SKPoint(n[2 * i], n[(2 * i) + 1]));
                // A polyline stays open, so its stroke has no edge from the last point to the
                // first, though a fill covers the same area either way.
                builder.AddPoly([.. points], close: shape.Name.LocalName == "polygon");
                break;
            default:
                // Placed sends everything but a use to Geometry, so a g inside a clipPath ends up
                // here.
                throw Refused(shape, $"a clip can't be made of a {shape.Name.LocalName}");
        }

        return builder.Detach();
    }

    /// <summary>
    /// The plain href wins where both are given.
    /// </summary>
    private static XAttribute ReferenceOf(XElement use) =>
        use.Attribute("href") ?? use.Attribute(Xlink + "href") ?? throw Refused(use, "the use refers to nothing");

    private XElement Referenced(XElement use)
    {
        var reference = ReferenceOf(use);
        var text = reference.Value.Trim();
        // Only a reference within the same picture is followed; one to another file is refused.
        return text.StartsWith('#') ? Find(reference, text[1..]) : throw Refused(reference, "isn't painted");
    }

    /// <summary>
    /// The index holds elements of every kind, so callers must test for themselves that they got a
    /// gradient, a clip path or something to paint.
    /// </summary>
    private XElement Find(XAttribute reference, string id) =>
        _byId.TryGetValue(id, out var element) ? element : throw Refused(reference, "refers to nothing in the picture");

    /// <summary>What an element inherits from its parent, and how it changes that for its children.</summary>
    /// <remarks>A fill or a stroke is kept as its attribute, so that an error can name where it was given.</remarks>
    private readonly record struct Style(
        XAttribute? Fill,
        float FillOpacity,
        SKPathFillType FillRule,
        XAttribute? Stroke,
        float StrokeOpacity,
        float StrokeWidth,
        SKStrokeCap Cap,
        SKStrokeJoin Join,
        float[]? Dashes)
    {
        /// <summary>
        /// Black fill and no stroke, as SVG prescribes. This fill has no parent element, which
        /// Refused would need, but its colour is readable and so is never refused.
        /// </summary>
        public static readonly Style Initial = new(
            new XAttribute("fill", "#000"), 1, SKPathFillType.Winding, null, 1, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter,
            null);

        /// <remarks>The element's other attributes were checked before painting began, and are read where needed.
        /// </remarks>
        public Style With(XElement element)
        {
            // Works on a copy, so neither the parent nor its other children see the change.
            // Whatever the element doesn't set keeps the parent's value.
            var style = this;
            foreach (var attribute in element.Attributes())
            {
                var value = attribute.Value.Trim();
                style = attribute.Name.LocalName switch
                {
                    "fill" => style with { Fill = PaintOf(attribute) },
                    "fill-opacity" => style with { FillOpacity = Number(attribute) },
                    "fill-rule" => style with { FillRule = FillRuleOf(attribute) },
                    "stroke" => style with { Stroke = PaintOf(attribute) },
                    "stroke-opacity" => style with { StrokeOpacity = Number(attribute) },
                    "stroke-width" => style with { StrokeWidth = Size(element, "stroke-width") },
                    "stroke-linecap" => style with { Cap = CapOf(attribute) },
                    "stroke-linejoin" => style with { Join = JoinOf(attribute) },
                    "stroke-dasharray" => style with { Dashes = value == "none" ? null : DashesOf(attribute) },
                    _ => style,
                };
            }

            return style;
        }

        /// <summary>The attribute, or null for none; refused unless it is a colour or a reference.</summary>
        private static XAttribute? PaintOf(XAttribute attribute)
        {
            var value = attribute.Value.Trim();
            // Only the form of a reference is tested here. Whether it leads to a gradient shows
            // when a shape is painted with it, so a group's fill that no shape uses is never
            // looked up.
            return value == "none" ? null
                : Url(value) is not null || Color(value, 1) is not null ? attribute
                : throw Refused(attribute, "isn't a colour or a gradient");
        }

        /// <summary>
        /// Any other value, inherit among them, is refused and not replaced by the default; CapOf
        /// and JoinOf do likewise.
        /// </summary>
        private static SKPathFillType FillRuleOf(XAttribute attribute) => attribute.Value.Trim() switch
        {
            "nonzero" => SKPathFillType.Winding,
            "evenodd" => SKPathFillType.EvenOdd,
            _ => throw Refused(attribute, "isn't painted"),
        };

        private static SKStrokeCap CapOf(XAttribute attribute) => attribute.Value.Trim() switch
        {
            "butt" => SKStrokeCap.Butt,
            "round" => SKStrokeCap.Round,
            "square" => SKStrokeCap.Square,
            _ => throw Refused(attribute, "isn't painted"),
        };

        private static SKStrokeJoin JoinOf(XAttribute attribute) => attribute.Value.Trim() switch
        {
            "miter" => SKStrokeJoin.Miter,
            "round" => SKStrokeJoin.Round,
            "bevel" => SKStrokeJoin.Bevel,
            _ => throw Refused(attribute, "isn't painted"),
        };

        /// <summary>
        /// The sum must be positive, which refuses an empty list as well as "0 0". A single zero
        /// may stand: "0 4" with round caps draws dots.
        /// </summary>
        private static float[] DashesOf(XAttribute attribute) =>
            Numbers(attribute) is var dashes && dashes.All(dash => dash >= 0) && dashes.Sum() > 0
                ? dashes
                : throw Refused(attribute, "isn't a pattern of dashes");
    }
}
