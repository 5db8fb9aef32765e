namespace Trapwarden.Engine;

/// <summary>A joint of a cut-out figure, with the picture that hangs on it.</summary>
/// <param name="Name">What clips and other bones call it.</param>
/// <param name="Parent">The bone that carries it; <see cref="Root"/> for one that stands on the ground.</param>
/// <param name="X">Where the joint is in the upright figure, in picture units to the right of its feet.</param>
/// <param name="Y">The same upwards. Neither is measured from the parent.</param>
/// <param name="Sprite">Drawn with its pivot on the joint.</param>
public sealed record Bone(string Name, string Parent, float X, float Y, Sprite? Sprite = null)
{
    /// <summary>The bone between the feet that every rig has, and that carries all others.</summary>
    public const string Root = "root";

    /// <summary>The turn at rest, in degrees anticlockwise. It carries the bone's children along.</summary>
    public float Turn { get; init; }

    /// <summary>The size at rest, which its children share.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The opacity at rest: 0 for a part that only a clip brings in, such as the trail of a blade.</summary>
    public float Opacity { get; init; } = 1;

    /// <summary>The brightness at rest: a little under 1 sets a far limb back.</summary>
    public float Shade { get; init; } = 1;

    /// <summary>The one <see cref="Rig.Skin"/> in which its picture is drawn, or null for all of them.</summary>
    public string? Skin { get; init; }
}
