/*
 * Describes the wolf as static data: four legs under a body, with a leap for its dash and no
 * wind-up clip before it.
 */
namespace Trapwarden.Content;

using static Trapwarden.Content.Joints;

/// <summary>A blue wolf with icicles for hackles.</summary>
internal static class FrostWolfRig
{
    /// <summary>
    /// Bound lifts the root by 34 at 0.45 of 0.4 s, so the top of the leap comes at 0.18 s. On
    /// death the root rises to 64 + 26 = 90 and rests at 64, the height given for its back.
    /// </summary>
    public static readonly RigData Data = new("FrostWolf",
        [
            new Bone(FarFoot, Root, 21, 24, EnemyArt.FrostWolfFarLeg),
            new Bone(FarHindFoot, Root, -20, 24, EnemyArt.FrostWolfFarLeg),
            new Bone(NearFoot, Root, 6, 23, EnemyArt.FrostWolfLeg),
            new Bone(NearHindFoot, Root, -33, 23, EnemyArt.FrostWolfLeg),
            new Bone(Tail, Body, -38, 38, EnemyArt.FrostWolfTail),
            new Bone(Body, Root, -8, 26, EnemyArt.FrostWolfBody),
            new Bone(Head, Body, 14, 44, EnemyArt.FrostWolfHead),
            new Bone(Eyes, Head, 27, 63, EnemyArt.FrostWolfEyes),
        ],
        [
            Motions.Idle(2.2f).Sway(Tail, Channel.Turn, 9, swings: 6),
            Motions.Walk(0.34f),
            EnemyMotions.Lunge(0.5f),
            EnemyMotions.Bound(0.4f, height: 34),
            Motions.Hit(),
            Motions.Appear(),
            EnemyMotions.BellyUp(back: 64),
        ],
        scale: 1.1f);
}
