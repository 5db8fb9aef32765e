/*
 * Builds the brute's bones and clips as static data. The flame on its head is a bone of its own,
 * so idle, walk, roar and death can each stretch or shrink it.
 */
namespace Trapwarden.Content;

using static Trapwarden.AnimationState;
using static Trapwarden.Content.Joints;

/// <summary>Boulders held together by lava and bad temper.</summary>
internal static class MagmaBruteRig
{
    /// <summary>
    /// The roar adds to FarArm keys that Roar already has at the same times: -10 + 0, 32 + 70 and
    /// 28 + 66 give -10, 102 and 94, close to a mirror of the near arm's 14, -105 and -95.
    /// </summary>
    public static readonly RigData Data = new("MagmaBrute",
        [
            new Bone(FarFoot, Root, 20, 24, EnemyArt.MagmaBruteFoot) { Shade = 0.85f },
            new Bone(NearFoot, Root, -24, 24, EnemyArt.MagmaBruteFoot),
            new Bone(FarArm, Body, 44, 92, EnemyArt.MagmaBruteWeaponArm),
            new Bone(Body, Root, 0, 26, EnemyArt.MagmaBruteBody),
            new Bone(NearArm, Body, -44, 92, EnemyArt.MagmaBruteArm),
            new Bone(Crest, Head, 6, 122, EnemyArt.MagmaBruteFlame),
            new Bone(Head, Body, 6, 80, EnemyArt.MagmaBruteHead),
            new Bone(Eyes, Head, 11, 105, EnemyArt.MagmaBruteEyes),
        ],
        [
            Motions.Idle(3.6f).Sway(Crest, Channel.ScaleY, 0.12f, swings: 9),
            Motions.Walk(0.72f, stride: 10).Sway(Crest, Channel.ScaleY, 0.12f, swings: 3),
            EnemyMotions.Pound(Attack, 1.4f),
            EnemyMotions.Roar(Ability1, 1)
                .Turn(FarArm, (0.18f, 0), (0.34f, 70), (0.8f, 66))
                .Scale(Crest, (0.35f, 1.4f, 1.9f), (0.8f, 1.4f, 1.8f)),
            Motions.Hit(recoil: 3),
            Motions.Appear(),
            Crumble(),
        ],
        scale: 1.1f);

    /// <summary>
    /// The flame goes out first, the body and arms drop, and the head rolls off and bounces once,
    /// from -50 to -42 and back. Keys repeated at 1 hold the wreck in place, as tracks otherwise
    /// return to rest. It fades from 0.79 s on.
    /// </summary>
    private static Clip Crumble() => new Clip(nameof(Dead), 1.1f) { MixDuration = 0.04f }
        .Scale(Crest, (0.25f, 0, 0), (1, 0, 0))
        .Move(Body, (0.12f, 0, 8), (0.38f, 0, -22), (1, 0, -22))
        .Move(Head, (0.2f, 8, 22), (0.5f, 34, -50), (0.6f, 42, -42), (0.7f, 48, -50), (1, 48, -50))
        .Turn(Head, (0.7f, -50), (1, -50))
        .Move(NearArm, (0.45f, -6, -36), (1, -6, -36))
        .Turn(NearArm, (0.45f, -48), (1, -48))
        .Move(FarArm, (0.45f, 6, -36), (1, 6, -36))
        .Turn(FarArm, (0.45f, 48), (1, 48))
        .Scale(Eyes, (0.1f, 1.1f, 0.12f), (1, 1.1f, 0.12f))
        .Darken(Root, (0.5f, 0.6f), (1, 0.6f))
        .Fade(Root, (0.72f, 1), (1, 0));
}
