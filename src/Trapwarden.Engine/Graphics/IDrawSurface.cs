namespace Trapwarden.Engine;

public enum Blend { Normal, Additive }

/// <summary>What a platform has to be able to draw. Everything arrives in screen units, y up, back to front.</summary>
public interface IDrawSurface
{
    /// <param name="sprite">The picture.</param>
    /// <param name="source">The part of it to draw, in fractions of its size from its lower left corner.</param>
    /// <param name="placement">From the square between (0, 0) and (1, 1) to the screen.</param>
    /// <param name="detail">Screen units to one unit of the picture: how finely it has to be rasterised.</param>
    /// <param name="tint">Multiplies the picture's colours; not premultiplied.</param>
    /// <param name="blend">How it joins what lies below.</param>
    void DrawPicture(Sprite sprite, Rect source, in Matrix3x2 placement, float detail, Color tint, Blend blend);

    /// <param name="typeface">The font.</param>
    /// <param name="character">What to draw.</param>
    /// <param name="outline">How far the shape is grown on every side, in ems; 0 for the letter itself.</param>
    /// <param name="placement">From ems, with the origin at the pen on the baseline, to the screen.</param>
    /// <param name="color">Not premultiplied.</param>
    void DrawGlyph(Typeface typeface, char character, float outline, in Matrix3x2 placement, Color color);

    /// <summary>Keeps what follows inside a rectangle of the screen, or, with null, inside the screen.</summary>
    void SetClip(Rect? clip);
}
