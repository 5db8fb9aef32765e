/*
 * Describes a flier without feet or head, whose idle and walk are both wing beats.
 */
namespace Trapwarden.Content;

using static Trapwarden.AnimationState;
using static Trapwarden.Content.Joints;

/// <summary>A live coal with wings.</summary>
internal static class CinderBatRig
{
    /// <summary>
    /// The death turns the wings opposite ways, 70 and -70, by 0.21 s. Repeating those keys at 1
    /// holds them there instead of letting them return to rest.
    /// </summary>
    public static readonly RigData Data = new("CinderBat",
        [
            new Bone(FarWing, Body, 14, 62, EnemyArt.CinderBatFarWing) { Shade = 0.9f },
            new Bone(NearWing, Body, -14, 62, EnemyArt.CinderBatWing),
            new Bone(Body, Root, 0, 58, EnemyArt.CinderBatBody),
            new Bone(Eyes, Body, 6, 63, EnemyArt.CinderBatEyes),
        ],
        [
            Motions.Fly(Idle, 0.42f),
            Motions.Fly(Walk, 0.3f, beat: 36),
            EnemyMotions.Lunge(0.5f),
            Motions.Hit(),
            Motions.Appear(),
            Motions.Dead(0.7f).Turn(NearWing, (0.3f, 70), (1, 70)).Turn(FarWing, (0.3f, -70), (1, -70)),
        ]);
}
