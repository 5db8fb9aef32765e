/*
 * Describes a snowball thrower as static data, with the ball as a separate bone in its far hand.
 */
namespace Trapwarden.Content;

using static Trapwarden.AnimationState;
using static Trapwarden.Content.Joints;

/// <summary>An imp wrapped up warm, a snowball at the ready.</summary>
internal static class SnowImpRig
{
    /// <summary>
    /// Idle tosses the ball 22 up and catches it at 0.34 of 2.4 s, or 0.82 s. In the attack it
    /// shrinks to nothing by 0.5, the moment Strike fires, and stays gone until 0.8, so the hand is
    /// empty after the throw.
    /// </summary>
    public static readonly RigData Data = new("SnowImp",
        [
            new Bone(Tail, Body, -10, 20, EnemyArt.SnowImpTail),
            new Bone(FarFoot, Root, 8, 12, EnemyArt.SnowImpFoot) { Shade = 0.85f },
            new Bone(NearFoot, Root, -8, 12, EnemyArt.SnowImpFoot),
            new Bone(FarArm, Body, 11, 32, EnemyArt.SnowImpWeaponArm),
            new Bone(Body, Root, 0, 14, EnemyArt.SnowImpBody),
            new Bone(NearArm, Body, -12, 31, EnemyArt.SnowImpArm),
            new Bone(Head, Body, 1, 36, EnemyArt.SnowImpHead),
            new Bone(Eyes, Head, 7, 58, EnemyArt.SnowImpEyes),
            new Bone(Weapon, FarArm, 41, 49, EnemyArt.Snowball),
        ],
        [
            Motions.Idle(2.4f).Move(Weapon, (0.1f, 0, 0), (0.22f, 0, 22), (0.34f, 0, 0)),
            Motions.Walk(0.38f, stride: 7),
            EnemyMotions.Swing(Attack, 0.7f).Scale(Weapon, (0.48f, 1, 1), (0.5f, 0, 0), (0.8f, 0, 0)),
            Motions.Hit(),
            Motions.Appear(),
            Motions.Dead(),
        ],
        scale: 1.1f);
}
