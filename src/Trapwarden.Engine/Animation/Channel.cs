namespace Trapwarden.Engine;

/// <summary>The things about a bone that a clip can change. Each is keyed as a difference from the rest pose.</summary>
public enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Opacity,
    Shade,
}
