namespace Trapwarden.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1. The default value is transparent black.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <param name="rgb">As in <c>0xffb937</c>.</param>
    /// <param name="alpha">The opacity.</param>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    /// <summary>The same colour with its opacity multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}
