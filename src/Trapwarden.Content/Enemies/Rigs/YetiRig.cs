/*
 * Describes a two-fisted heavy as static data, with shared motions throughout.
 */
namespace Trapwarden.Content;

using static Trapwarden.AnimationState;
using static Trapwarden.Content.Joints;

/// <summary>A heap of lilac fur with horns and two fists.</summary>
internal static class YetiRig
{
    /// <summary>
    /// Pound lifts the root by 30 at 0.52 and has it down again at 0.62, where the blow lands: 0.62
    /// × 1.3 = 0.81 s. Changing the length moves the blow along with the pose.
    /// </summary>
    public static readonly RigData Data = new("Yeti",
        [
            new Bone(FarFoot, Root, 20, 24, EnemyArt.YetiFoot) { Shade = 0.85f },
            new Bone(NearFoot, Root, -24, 24, EnemyArt.YetiFoot),
            new Bone(FarArm, Body, 38, 88, EnemyArt.YetiWeaponArm),
            new Bone(Body, Root, 0, 26, EnemyArt.YetiBody),
            new Bone(NearArm, Body, -38, 88, EnemyArt.YetiArm),
            new Bone(Head, Body, 4, 78, EnemyArt.YetiHead),
            new Bone(Eyes, Head, 12, 108, EnemyArt.YetiEyes),
        ],
        [
            Motions.Idle(3.4f),
            Motions.Walk(0.66f, stride: 10),
            EnemyMotions.Pound(Attack, 1.3f),
            Motions.Hit(recoil: 3),
            Motions.Appear(),
            Motions.Dead(1.1f),
        ],
        scale: 1.1f);
}
