using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace Trapwarden.Engine;

/// <summary>
/// A font file and its measures, in fractions of the font size (the em). Text is laid out from these alone, so it
/// wraps the same with a window and without.
/// </summary>
public sealed class Typeface
{
    private readonly stbtt_fontinfo _font;
    private readonly float _perUnit;
    private readonly ConcurrentDictionary<(char, char), float> _advances = new();

    public unsafe Typeface(byte[] file)
    {
        File = file;
        _font = CreateFont(file, 0) ?? throw new FormatException("The font file cannot be read.");
        _perUnit = stbtt_ScaleForMappingEmToPixels(_font, 1);
        int left, bottom, right, top;
        stbtt_GetCodepointBox(_font, 'H', &left, &bottom, &right, &top);
        CapHeight = top * _perUnit;
    }

    public byte[] File { get; }

    /// <summary>The height of a capital letter above the baseline: what to centre a line by.</summary>
    public float CapHeight { get; }

    /// <summary>Whether the font has a glyph of its own for the character, rather than the box of a missing one.</summary>
    public bool CanDraw(char character) => stbtt_FindGlyphIndex(_font, character) != 0;

    /// <summary>How far the pen moves on from a character, kerned against the next one if there is one.</summary>
    public float Advance(char character, char next = default) =>
        _advances.GetOrAdd((character, next), static (pair, face) => face.Measure(pair.Item1, pair.Item2), this);

    private unsafe float Measure(char character, char next)
    {
        int advance, bearing;
        stbtt_GetCodepointHMetrics(_font, character, &advance, &bearing);
        return (advance + (next == default ? 0 : stbtt_GetCodepointKernAdvance(_font, character, next))) * _perUnit;
    }
}
