namespace Trapwarden.Engine;

/// <summary>The widths of the four edges of a nine-slice picture, which keep their size when it is stretched.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom);
