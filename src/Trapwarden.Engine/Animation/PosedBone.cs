namespace Trapwarden.Engine;

/// <summary>Where a bone is in the figure's own space, in picture units, and how strongly it shows.</summary>
public readonly record struct PosedBone(Matrix3x2 Transform, float Opacity, float Shade);
