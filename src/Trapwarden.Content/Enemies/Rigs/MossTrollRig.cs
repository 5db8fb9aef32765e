/*
 * Builds the troll's bones and clips as static data. The club is swung with the far arm and a
 * boulder thrown with the near one; the roar raises no Strike.
 */
namespace Trapwarden.Content;

using static Trapwarden.AnimationState;
using static Trapwarden.Content.Joints;

/// <summary>A hill that got up, mushrooms and all, and pulled out a tree.</summary>
internal static class MossTrollRig
{
    /// <summary>
    /// The boulder hangs from the near arm at zero opacity, so it stays unseen until Hurl reveals
    /// it.
    /// </summary>
    public static readonly RigData Data = new("MossTroll",
        [
            new Bone(FarFoot, Root, 34, 52, EnemyArt.MossTrollFoot) { Shade = 0.85f },
            new Bone(NearFoot, Root, -40, 52, EnemyArt.MossTrollFoot),
            new Bone(FarArm, Body, 60, 168, EnemyArt.MossTrollWeaponArm),
            new Bone(Body, Root, 0, 56, EnemyArt.MossTrollBody),
            new Bone(NearArm, Body, -66, 160, EnemyArt.MossTrollArm),
            new Bone(Weapon, NearArm, -98, 48, EnemyArt.Boulder) { Opacity = 0, Scale = 1.5f },
            new Bone(Head, Body, 16, 160, EnemyArt.MossTrollHead),
            new Bone(Eyes, Head, 26, 208, EnemyArt.MossTrollEyes),
        ],
        [
            Motions.Idle(4),
            Motions.Walk(1, stride: 14),
            Smash(),
            Hurl(),
            EnemyMotions.Roar(Ability2, 1.4f),
            EnemyMotions.Shrug(),
            Motions.Appear(0.7f),
            Motions.Dead(1.6f),
        ],
        scale: 0.95f);

    /// <summary>Wound up less than a common swing, or the club would vanish behind his head.</summary>
    private static Clip Smash() => EnemyMotions.Swing(Attack, 1.8f)
        .Turn(FarArm, (0.36f, -44), (0.42f, -44), (0.52f, 0))
        .Move(FarArm, (0.4f, 12, 18), (0.52f, 0, 0))
        .Scale(Root, (0.42f, 0.97f, 1.05f), (0.54f, 1.08f, 0.9f), (0.75f, 1, 1));

    /// <summary>
    /// The boulder appears by 0.18, rides the arm round, and is hidden between 0.59 and 0.6, just
    /// as Strike fires at 0.84 s. Shift the event and the Reveal keys together, or the boulder will
    /// vanish too early or linger in the hand.
    /// </summary>
    private static Clip Hurl() => new Clip(nameof(Ability1), 1.4f)
        .Turn(Body, (0.18f, 14), (0.5f, 8), (0.62f, -14), (0.78f, -10))
        .Turn(NearArm, (0.18f, 8), (0.48f, -130), (0.62f, -185), (0.7f, -170))
        .Reveal(Weapon, (0.12f, 0), (0.18f, 1), (0.59f, 1), (0.6f, 0))
        .Event(EnemyMotions.Strike, 0.6f);
}
