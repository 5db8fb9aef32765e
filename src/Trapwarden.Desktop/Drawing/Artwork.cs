using SkiaSharp;

namespace Trapwarden.Desktop;

/// <summary>A picture or a glyph as vector strokes, ready to be turned into pixels at any size.</summary>
internal sealed class Artwork
{
    private const int PixelsPerBand = 128 * 128;

    private readonly SKPicture _strokes;

    /// <param name="paint">Draws with y pointing down and the origin at the top left of the bounds.</param>
    private Artwork(Rect bounds, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(bounds.Width, bounds.Height)));
        _strokes = recorder.EndRecording();
        Bounds = bounds;
    }

    /// <summary>The area around the pivot or the pen, in units of the screen with y pointing up.</summary>
    public Rect Bounds { get; }

    /// <exception cref="FormatException">The picture uses what can't be painted.</exception>
    public static Artwork Of(Sprite sprite) =>
        new(sprite.Bounds, canvas => SvgPainter.Paint(sprite.Svg, $"{sprite}.svg", canvas, sprite.Size));

    /// <summary>A white glyph, grown on every side by the outline's width; null for a blank.</summary>
    public static Artwork? Of(SKFont font, char character, float outline)
    {
        using var path = font.GetGlyphPath(font.GetGlyph(character));
        if (path is null || path.IsEmpty)
        {
            return null;
        }

        // Room for the soft edge, also where the glyph is only a few pixels tall.
        var margin = outline + font.Size / 16;
        var box = SKRect.Inflate(path.Bounds, margin, margin);
        return new Artwork(new Rect(box.Left, -box.Bottom, box.Width, box.Height), canvas =>
        {
            using var paint = new SKPaint();
            (paint.Color, paint.IsAntialias) = (SKColors.White, true);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * outline);
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
    }

    /// <summary>Fills a block of premultiplied RGBA pixels whose rows begin <paramref name="stride"/> apart.</summary>
    /// <remarks>A large block is shared out in bands among the processors, since a whole screen's takes a frame.</remarks>
    public unsafe void Rasterise(Span<uint> pixels, int width, int height, int stride)
    {
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, Environment.ProcessorCount);
        fixed (uint* first = pixels)
        {
            var address = (nint)first;
            if (bands == 1)
            {
                Rasterise(address, width, height, stride, 0, height);
            }
            else
            {
                Parallel.For(0, bands, band =>
                    Rasterise(address, width, height, stride, height * band / bands, height * (band + 1) / bands));
            }
        }
    }

    /// <summary>
    /// Fills those rows of such a block that begin in <paramref name="rows"/>, the first of which is the block's row
    /// <paramref name="firstRow"/>, on this thread. Rows of the buffer that lie outside the picture are left as they are.
    /// </summary>
    public unsafe void Rasterise(Span<uint> rows, int width, int height, int stride, int firstRow)
    {
        var (top, bottom) = (Math.Max(0, firstRow), Math.Min(height, firstRow + (rows.Length + stride - 1) / stride));
        if (top < bottom)
        {
            fixed (uint* first = rows)
            {
                Rasterise((nint)first - (firstRow * stride * sizeof(uint)), width, height, stride, top, bottom);
            }
        }
    }

    private void Rasterise(nint first, int width, int height, int stride, int top, int bottom)
    {
        var format = new SKImageInfo(width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, first + (top * stride * sizeof(uint)), stride * sizeof(uint));
        surface.Canvas.Clear();
        surface.Canvas.Translate(0, -top);
        surface.Canvas.Scale(width / Bounds.Width, height / Bounds.Height);
        surface.Canvas.DrawPicture(_strokes);
    }
}
