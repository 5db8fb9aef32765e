/*
 * Stands in for a real drawing surface: nothing is painted, but both drawing methods pass their
 * placement to Check, which throws if it isn't finite. It holds no state, so one instance can
 * serve several games at once.
 */
namespace Trapwarden.Playtest;

/// <summary>Lets the drawing code run without a window, and refuses what no window could draw.</summary>
public sealed class CheckedSurface : IDrawSurface
{
    public static CheckedSurface Instance { get; } = new();

    public void DrawPicture(
        Sprite sprite, Rect source, in Matrix3x2 placement, float detail, Color tint, Blend blend) =>
        Check(sprite.Name, placement);

    public void DrawGlyph(Typeface typeface, char character, float outline, in Matrix3x2 placement, Color color) =>
        Check("A glyph", placement);

    public void SetClip(Rect? clip)
    {
    }

    private static void Check(string name, in Matrix3x2 placement)
    {
        // One NaN or infinity among the terms makes the sum non-finite, so a single test covers
        // the determinant and both translations.
        if (!float.IsFinite(placement.GetDeterminant() + placement.M31 + placement.M32))
        {
            throw new ArithmeticException($"{name} is drawn at {placement}.");
        }
    }
}
