/*
 * Describes a two-legged fighter as static data, with shared motions throughout.
 */
namespace Trapwarden.Content;

using static Trapwarden.AnimationState;
using static Trapwarden.Content.Joints;

/// <summary>All ears, under a saucepan, with a cleaver.</summary>
internal static class GoblinRig
{
    /// <summary>
    /// Arms and head hang from Body, so the lean in Swing carries them along, while the feet hang
    /// from Root and do not lean with it. The blow lands halfway through the 0.6 s swing, at 0.3 s.
    /// </summary>
    public static readonly RigData Data = new("Goblin",
        [
            new Bone(FarFoot, Root, 9, 12, EnemyArt.GoblinFoot) { Shade = 0.85f },
            new Bone(NearFoot, Root, -9, 12, EnemyArt.GoblinFoot),
            new Bone(FarArm, Body, 11, 35, EnemyArt.GoblinWeaponArm) { Turn = -12 },
            new Bone(Body, Root, 0, 14, EnemyArt.GoblinBody),
            new Bone(NearArm, Body, -12, 35, EnemyArt.GoblinArm),
            new Bone(Head, Body, 2, 38, EnemyArt.GoblinHead),
            new Bone(Eyes, Head, 8, 59, EnemyArt.GoblinEyes),
        ],
        [
            Motions.Idle(2.6f),
            Motions.Walk(0.4f),
            EnemyMotions.Swing(Attack, 0.6f),
            Motions.Hit(),
            Motions.Appear(),
            Motions.Dead(),
        ],
        scale: 1.15f);
}
