/*
 * Describes a four-legged charger as static data: bones first, then the clips that move them,
 * including a wind-up and a dash.
 */
namespace Trapwarden.Content;

using static Trapwarden.Content.Joints;

/// <summary>Tusks in front, bristles on top and a curl behind.</summary>
internal static class BoarRig
{
    /// <summary>
    /// BellyUp needs the height of the back because it turns the root by 180 degrees: the root is
    /// thrown to 76 + 26 = 102, then settles at 76 to lay the back on the ground.
    /// </summary>
    public static readonly RigData Data = new("Boar",
        [
            new Bone(FarFoot, Root, 24, 22, EnemyArt.BoarFarLeg),
            new Bone(FarHindFoot, Root, -22, 22, EnemyArt.BoarFarLeg),
            new Bone(NearFoot, Root, 7, 20, EnemyArt.BoarLeg),
            new Bone(NearHindFoot, Root, -38, 20, EnemyArt.BoarLeg),
            new Bone(Tail, Body, -50, 46, EnemyArt.BoarTail),
            new Bone(Body, Root, -10, 24, EnemyArt.BoarBody),
            new Bone(Head, Body, 14, 42, EnemyArt.BoarHead),
            new Bone(Eyes, Head, 34, 52, EnemyArt.BoarEyes),
        ],
        [
            Motions.Idle(2.8f),
            Motions.Walk(0.42f, stride: 6),
            EnemyMotions.Lunge(0.7f),
            EnemyMotions.Brace(0.8f),
            EnemyMotions.Bound(0.45f, height: 8),
            Motions.Hit(),
            Motions.Appear(),
            EnemyMotions.BellyUp(back: 76),
        ],
        scale: 1.2f);
}
