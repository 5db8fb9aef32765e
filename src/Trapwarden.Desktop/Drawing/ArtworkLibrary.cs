using System.Collections.Concurrent;
using SkiaSharp;

namespace Trapwarden.Desktop;

/// <summary>
/// The strokes of every picture and glyph. Reading an SVG file takes far longer than drawing it, so another thread
/// reads them all from the moment the library exists.
/// </summary>
internal sealed class ArtworkLibrary
{
    /// <summary>The font size at which glyphs are kept.</summary>
    public const float Em = 32;

    private readonly ConcurrentDictionary<Sprite, Lazy<Artwork>> _pictures = new();
    private readonly Dictionary<(Typeface, char, int), Artwork?> _glyphs = [];
    private readonly Dictionary<Typeface, SKFont> _fonts = [];
    private readonly Task _reading;
    private volatile float _shareRead;

    public ArtworkLibrary() => _reading = Task.Run(ReadAhead);

    public Artwork Picture(Sprite sprite) =>
        _pictures.GetOrAdd(sprite, static sprite => Defer(sprite)).Value;

    /// <param name="outline">In ems.</param>
    public Artwork? Glyph(Typeface typeface, char character, float outline)
    {
        var hundredths = (int)MathF.Round(outline * 100);
        if (!_glyphs.TryGetValue((typeface, character, hundredths), out var glyph))
        {
            glyph = Artwork.Of(FontOf(typeface), character, hundredths * Em / 100);
            _glyphs[(typeface, character, hundredths)] = glyph;
        }

        return glyph;
    }

    /// <summary>Yields the share of the pictures that has been read, until that is all of them.</summary>
    public IEnumerator<float> AwaitPictures()
    {
        while (!_reading.IsCompleted)
        {
            yield return _shareRead;
        }

        yield return 1;
    }

    private static Lazy<Artwork> Defer(Sprite sprite) => new(() => Artwork.Of(sprite));

    private void ReadAhead()
    {
        // The first frames wait for these.
        Array.ForEach([Scenery.Title, Scenery.WindowIcon, Scenery.Logotype], sprite => Picture(sprite));

        var names = Pictures.Names.ToArray();
        foreach (var (index, name) in names.Index())
        {
            Picture(Pictures.Load(name));
            _shareRead = (index + 1f) / names.Length;
        }
    }

    private SKFont FontOf(Typeface typeface)
    {
        if (!_fonts.TryGetValue(typeface, out var font))
        {
            var face = SKTypeface.FromData(SKData.CreateCopy(typeface.File));
            _fonts[typeface] = font = new SKFont(face, Em) { Hinting = SKFontHinting.None };
        }

        return font;
    }
}
