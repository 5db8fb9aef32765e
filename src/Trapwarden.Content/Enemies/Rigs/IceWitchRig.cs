/*
 * Builds the witch's bones and clips as static data. She has no feet, so a glide made of sways
 * stands in for a walk cycle. Her cast, ray and blast each raise Strike at their own moment, while
 * her flinch, entrance and death are shared motions.
 */
namespace Trapwarden.Content;

using static Trapwarden.AnimationState;
using static Trapwarden.Content.Joints;

/// <summary>A tall hat and a sharp staff, a hand's breadth above the snow.</summary>
internal static class IceWitchRig
{
    /// <summary>
    /// The Tail joint carries her hair and hangs from Head, so it follows the head's turns. Idle
    /// sways the body by 6 around 6, which keeps it at or above its rest height.
    /// </summary>
    public static readonly RigData Data = new("IceWitch",
        [
            new Bone(Tail, Head, 0, 200, EnemyArt.IceWitchHair),
            new Bone(FarArm, Body, 26, 128, EnemyArt.IceWitchWeaponArm),
            new Bone(Body, Root, 0, 90, EnemyArt.IceWitchBody),
            new Bone(NearArm, Body, -22, 130, EnemyArt.IceWitchArm),
            new Bone(Head, Body, 4, 142, EnemyArt.IceWitchHead),
            new Bone(Eyes, Head, 14, 184, EnemyArt.IceWitchEyes),
        ],
        [
            Motions.Idle(3.6f).Sway(Body, Channel.Y, 6, swings: 2, around: 6),
            Glide(),
            EnemyMotions.Cast(Attack, 1.1f),
            Ray(),
            Blast(),
            EnemyMotions.Shrug(),
            Motions.Appear(0.7f),
            EnemyMotions.Melt(1.6f),
        ],
        scale: 0.95f);

    /// <summary>
    /// Swaying by 7 around 8 keeps the body 1 to 15 above rest. The lags make the lean and the arms
    /// trail behind that rise and fall.
    /// </summary>
    private static Clip Glide() => new Clip(nameof(Walk), 1.4f)
        .Sway(Body, Channel.Y, 7, around: 8)
        .Sway(Body, Channel.Turn, 2, lag: 0.2f, around: -5)
        .Sway(Tail, Channel.Turn, 4, swings: 2, around: -3)
        .Sway(NearArm, Channel.Turn, 7, lag: 0.3f)
        .Sway(FarArm, Channel.Turn, 3, lag: 0.3f, around: 4);

    /// <summary>Lifts the staff high and strikes the ground with it.</summary>
    private static Clip Blast() => new Clip(nameof(Ability2), 1.5f)
        .Move(Body, (0.5f, 0, 40), (0.6f, 0, -10), (0.8f, 0, -6))
        .Move(FarArm, (0.5f, 4, 20), (0.6f, 0, -12), (0.8f, 0, -10))
        .Turn(NearArm, (0.5f, -70), (0.62f, 16))
        .Scale(Root, (0.5f, 0.96f, 1.05f), (0.63f, 1.1f, 0.9f), (0.85f, 1, 1))
        .Event(EnemyMotions.Strike, 0.6f);

    /// <summary>
    /// The staff comes down between 0.45 and 0.52, around the Strike at 1.1 s, and stays nearly
    /// level until 0.85, or 1.87 s. The hair flutters between -14 and -7 meanwhile.
    /// </summary>
    private static Clip Ray() => new Clip(nameof(Ability1), 2.2f)
        .Move(Body, (0.4f, 0, 22), (0.85f, 0, 18))
        .Turn(FarArm, (0.3f, 12), (0.45f, 14), (0.52f, -4), (0.85f, -2))
        .Turn(NearArm, (0.3f, -60), (0.85f, -50))
        .Turn(Head, (0.4f, 10), (0.52f, -4))
        .Turn(Tail, (0.5f, -4), (0.58f, -14), (0.66f, -7), (0.74f, -14), (0.82f, -7))
        .Event(EnemyMotions.Strike, 0.5f);
}
