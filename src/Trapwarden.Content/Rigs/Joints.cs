namespace Trapwarden.Content;

/// <summary>
/// The bone names that the shared <see cref="Motions"/> know. A figure faces right, so its near side is on the left
/// of the picture. It uses the names that suit its build and may add its own.
/// </summary>
public static class Joints
{
    public const string Root = Bone.Root;
    public const string Body = "body";
    public const string Head = "head";
    public const string Eyes = "eyes";
    public const string NearArm = "nearArm";
    public const string FarArm = "farArm";
    public const string Weapon = "weapon";
    public const string NearFoot = "nearFoot";
    public const string FarFoot = "farFoot";
    public const string NearHindFoot = "nearHindFoot";
    public const string FarHindFoot = "farHindFoot";
    public const string NearWing = "nearWing";
    public const string FarWing = "farWing";

    /// <summary>What trails behind the body: a tail, a cape, a scarf.</summary>
    public const string Tail = "tail";

    /// <summary>What nods on the head: a plume, a tuft, the tip of a hat.</summary>
    public const string Crest = "crest";
}
