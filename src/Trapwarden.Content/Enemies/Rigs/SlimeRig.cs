/*
 * Describes a limbless hopper as static data, with a hop in place of steps.
 */
namespace Trapwarden.Content;

using static Trapwarden.Content.Joints;

/// <summary>A blob of jam with a sprout on top.</summary>
internal static class SlimeRig
{
    /// <summary>
    /// Body pivots at height 0, so squashing keeps its base on the ground. Lunge swings the sprout
    /// through the Crest joint.
    /// </summary>
    public static readonly RigData Data = new("Slime",
        [
            new Bone(Crest, Body, -2, 60, EnemyArt.SlimeSprout),
            new Bone(Body, Root, 0, 0, EnemyArt.SlimeBody),
            new Bone(Eyes, Body, 12, 34, EnemyArt.SlimeEyes),
        ],
        [
            Motions.Idle(2.4f).Sway(Body, Channel.ScaleX, -0.04f, swings: 2),
            Motions.Hop(0.55f, height: 18),
            EnemyMotions.Lunge(0.6f),
            Motions.Hit(),
            Motions.Appear(),
            EnemyMotions.Melt(0.7f),
        ],
        scale: 1.1f);
}
