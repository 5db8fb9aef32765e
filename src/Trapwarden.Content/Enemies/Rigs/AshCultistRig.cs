/*
 * Builds the cultist's skeleton and clips once, as static data that pairs its own art with shared
 * motions.
 */
namespace Trapwarden.Content;

using static Trapwarden.AnimationState;
using static Trapwarden.Content.Joints;

/// <summary>Two eyes in a hood, and a candle on a stick.</summary>
internal static class AshCultistRig
{
    /// <summary>
    /// Clip keys are fractions of the length, so the 0.8 s Cast strikes at 0.5, after 0.4 s. Vanish
    /// holds zero width and opacity from 0.42 to 0.58 of 0.9 s, about 0.14 s out of sight.
    /// </summary>
    public static readonly RigData Data = new("AshCultist",
        [
            new Bone(FarFoot, Root, 9, 10, EnemyArt.AshCultistFoot) { Shade = 0.85f },
            new Bone(NearFoot, Root, -10, 10, EnemyArt.AshCultistFoot),
            new Bone(FarArm, Body, 12, 40, EnemyArt.AshCultistWeaponArm),
            new Bone(Body, Root, 0, 10, EnemyArt.AshCultistBody),
            new Bone(NearArm, Body, -12, 40, EnemyArt.AshCultistArm),
            new Bone(Head, Body, 1, 42, EnemyArt.AshCultistHead),
            new Bone(Eyes, Head, 7, 61, EnemyArt.AshCultistEyes),
        ],
        [
            Motions.Idle(3),
            Motions.Walk(0.46f, stride: 6),
            EnemyMotions.Cast(Attack, 0.8f),
            EnemyMotions.Vanish(Ability1, 0.9f),
            Motions.Hit(),
            Motions.Appear(),
            EnemyMotions.Melt(0.8f),
        ],
        scale: 1.15f);
}
