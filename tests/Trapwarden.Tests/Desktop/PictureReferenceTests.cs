using System.Runtime.CompilerServices;
using SkiaSharp;
using Trapwarden.Desktop;

namespace Trapwarden.Tests;

/// <summary>
/// Every picture of the game, painted small and held against an image kept in the References folder beside this file,
/// so that a change to the painter that alters a picture fails here.
/// </summary>
/// <remarks>
/// Where a picture is meant to change, or one is added or removed, paint the images anew with
/// <c>TRAPWARDEN_PAINT_REFERENCES=1 dotnet test --filter PictureReferenceTests</c>: that rewrites only the images that
/// fail, and removes those of pictures that are gone. Look at what changed before committing it.
/// </remarks>
public class PictureReferenceTests
{
    private const string Repaint = "TRAPWARDEN_PAINT_REFERENCES";

    /// <summary>Pixels along the longer side of a picture.</summary>
    private const int LongSide = 48;

    /// <summary>How far, of 255, a channel of a premultiplied pixel may stray in a pixel that is alike.</summary>
    /// <remarks>Anti-aliasing can come out a step or two apart where Skia picks other vector instructions.</remarks>
    private const int ChannelTolerance = 8;

    /// <summary>The share of a picture's pixels that may differ.</summary>
    private const double PixelTolerance = 0.002;

    [Fact]
    public void EveryPictureLooksAsItsReferenceImage()
    {
        var repaint = Environment.GetEnvironmentVariable(Repaint) == "1";
        var folder = repaint ? SourceFolder() : Path.Combine(AppContext.BaseDirectory, "Desktop", "References");
        var names = Pictures.Names.Order(StringComparer.Ordinal).ToList();
        List<string> faults = [];

        foreach (var name in names)
        {
            using var painted = Paint(Pictures.Load(name));
            var file = Path.Combine(folder, $"{name}.png");
            using var reference = File.Exists(file) ? Read(file) : null;
            var share = Differing(painted, reference);
            if (share <= PixelTolerance)
            {
                continue;
            }

            if (repaint)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                using var stream = File.Create(file);
                painted.Encode(stream, SKEncodedImageFormat.Png, 100);
            }
            else
            {
                faults.Add(reference is null
                    ? $"{name} has no reference image"
                    : $"{name} differs in {share:P1} of its pixels");
            }
        }

        var kept = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories) : [];
        var unused = kept
            .Select(file => Path.GetRelativePath(folder, file)[..^".png".Length].Replace('\\', '/'))
            .Except(names);
        foreach (var name in unused)
        {
            if (repaint)
            {
                File.Delete(Path.Combine(folder, $"{name}.png"));
            }
            else
            {
                faults.Add($"{name}.png is the reference of no picture");
            }
        }

        Assert.True(faults.Count == 0, $"{string.Join("\n", faults)}\nSee {nameof(PictureReferenceTests)} to repaint.");
    }

    private static SKBitmap Paint(Sprite sprite)
    {
        var scale = LongSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var (width, height) = (Math.Max(1, (int)MathF.Round(sprite.Size.X * scale)),
            Math.Max(1, (int)MathF.Round(sprite.Size.Y * scale)));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        SvgPainter.Paint(sprite.Svg, $"{sprite}.svg", canvas, new Vector2(width, height));
        return bitmap;
    }

    private static SKBitmap Read(string file)
    {
        using var codec = SKCodec.Create(file);
        return SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
    }

    /// <summary>The share of pixels with a channel that strays too far; all of them where the sizes differ.</summary>
    private static double Differing(SKBitmap painted, SKBitmap? reference)
    {
        if (reference is null || reference.Width != painted.Width || reference.Height != painted.Height)
        {
            return 1;
        }

        var a = painted.GetPixelSpan();
        var b = reference.GetPixelSpan();
        var differing = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            for (var channel = i; channel < i + 4; channel++)
            {
                if (Math.Abs(a[channel] - b[channel]) > ChannelTolerance)
                {
                    differing++;
                    break;
                }
            }
        }

        return differing / (a.Length / 4.0);
    }

    private static string SourceFolder([CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "References");
}
