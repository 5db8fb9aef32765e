/*
 * Turns tagged text into letters that each carry a face and a colour. Parse walks the text with a
 * pen that holds the current look; Apply returns the changed pen for a tag it knows, or null, and
 * then the '<' goes in as a plain letter.
 */
using System.Globalization;

namespace Trapwarden.Engine;

/// <summary>Reads the tags <c>&lt;b&gt;</c> and <c>&lt;color=#rrggbb&gt;</c>. Anything else is text.</summary>
internal static class RichText
{
    private const string ColorTag = "color=#";

    public static void Parse(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        var pen = new Letter(default, style.Face, null);
        while (!text.IsEmpty)
        {
            // Stays -1 both away from a '<' and where no '>' follows.
            var end = text[0] == '<' ? text.IndexOf('>') : -1;
            if (end > 0 && Apply(text[1..end], pen, style) is { } changed)
            {
                pen = changed;
                text = text[(end + 1)..];
            }
            else
            {
                letters.Add(pen with { Character = text[0] });
                text = text[1..];
            }
        }
    }

    /// <summary>
    /// No stack is kept: a closing tag returns straight to the style's face or colour, however many
    /// were opened.
    /// </summary>
    private static Letter? Apply(ReadOnlySpan<char> tag, Letter pen, TextStyle style) => tag switch
    {
        "b" => pen with { Face = style.BoldFace ?? style.Face },
        "/b" => pen with { Face = style.Face },
        "/color" => pen with { Color = null },
        _ when tag.StartsWith(ColorTag)
            && int.TryParse(tag[ColorTag.Length..], NumberStyles.HexNumber, null, out var rgb) =>
            pen with { Color = Color.Hex(rgb) },
        _ => null,
    };
}
