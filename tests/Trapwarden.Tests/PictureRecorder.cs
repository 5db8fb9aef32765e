namespace Trapwarden.Tests;

/// <summary>Notes where each picture of a frame is drawn on the screen, by name, and draws nothing.</summary>
public sealed class PictureRecorder : IDrawSurface
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    public List<(string Name, Rect Area)> Pictures { get; } = [];

    public void DrawPicture(
        Sprite sprite, Rect source, in Matrix3x2 placement, float detail, Color tint, Blend blend) =>
        Pictures.Add((sprite.Name, Whole.Transformed(placement)));

    public void DrawGlyph(Typeface typeface, char character, float outline, in Matrix3x2 placement, Color color)
    {
    }

    public void SetClip(Rect? clip)
    {
    }
}
