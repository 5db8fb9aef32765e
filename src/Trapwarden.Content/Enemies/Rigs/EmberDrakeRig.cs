/*
 * Builds the drake's bones and clips as static data. Two breath attacks come from one method that
 * differs in length and in when the jaws close, and the stomp has its own clip. Each of these
 * three raises the shared Strike event, so its timing must follow the pose.
 */
namespace Trapwarden.Content;

using static Trapwarden.AnimationState;
using static Trapwarden.Content.Joints;

/// <summary>A stout red dragon whose wings are mostly for show.</summary>
internal static class EmberDrakeRig
{
    /// <summary>
    /// Ties the jaw's bone to the tracks that turn it in the breath and death clips; both sides
    /// must use the same name.
    /// </summary>
    private const string Jaw = "jaw";

    /// <summary>
    /// Both breaths strike at half their length, 0.55 s and 1.2 s. The jaws begin to close at 0.62
    /// × 1.1 = 0.68 s in the short one and 0.88 × 2.4 = 2.11 s in the long one.
    /// </summary>
    public static readonly RigData Data = new("EmberDrake",
        [
            new Bone(FarWing, Body, 33, 148, EnemyArt.EmberDrakeFarWing) { Shade = 0.85f },
            new Bone(NearWing, Body, -34, 150, EnemyArt.EmberDrakeWing),
            new Bone(Tail, Body, -46, 56, EnemyArt.EmberDrakeTail),
            new Bone(FarFoot, Root, 38, 46, EnemyArt.EmberDrakeFoot) { Shade = 0.85f },
            new Bone(FarArm, Body, 50, 128, EnemyArt.EmberDrakeWeaponArm),
            new Bone(Body, Root, 0, 50, EnemyArt.EmberDrakeBody),
            new Bone(NearFoot, Root, -40, 46, EnemyArt.EmberDrakeFoot),
            new Bone(NearArm, Body, -26, 128, EnemyArt.EmberDrakeArm),
            new Bone(Jaw, Head, 10, 180, EnemyArt.EmberDrakeJaw),
            new Bone(Head, Body, 8, 164, EnemyArt.EmberDrakeHead),
            new Bone(Eyes, Head, 36, 222, EnemyArt.EmberDrakeEyes),
        ],
        [
            Motions.Idle(4).Sway(NearWing, Channel.Turn, 7, swings: 2).Sway(FarWing, Channel.Turn, -7, swings: 2),
            Motions.Walk(0.95f, stride: 14).Sway(NearWing, Channel.Turn, 13).Sway(FarWing, Channel.Turn, -13),
            Exhale(Attack, 1.1f, until: 0.62f),
            Exhale(Ability1, 2.4f, until: 0.88f),
            Stomp(),
            EnemyMotions.Shrug(),
            Motions.Appear(0.7f),
            Motions.Dead(1.6f).Turn(Jaw, (0.2f, -16), (1, -16)),
        ]);

    /// <param name="until">The part of the clip at which the jaws start to close.</param>
    private static Clip Exhale(AnimationState state, float seconds, float until) => new Clip(state.ToString(), seconds)
        .Scale(Body, (0.42f, 1.12f, 1.05f), (0.54f, 0.97f, 1))
        .Turn(Head, (0.42f, -8), (0.52f, 30), (until, 27))
        .Turn(Jaw, (0.42f, 5), (0.52f, -18), (until, -16))
        .Turn(NearWing, (0.42f, -22), (0.54f, 16), (until, 12))
        .Turn(FarWing, (0.42f, 22), (0.54f, -16), (until, -12))
        .Event(EnemyMotions.Strike, 0.5f);

    /// <summary>
    /// The root leaves the ground after 0.2, peaks at 0.54 and lands at 0.62, where Strike fires:
    /// 0.99 s into the clip. The squash at 0.66 follows the landing, so move these keys together.
    /// </summary>
    private static Clip Stomp() => new Clip(nameof(Ability2), 1.6f)
        .Move(Root, (0.2f, 0, 0), (0.42f, 0, 60), (0.54f, 0, 72), (0.62f, 0, 0))
        .Scale(Root, (0.18f, 1.08f, 0.9f), (0.36f, 0.95f, 1.07f), (0.6f, 1, 1), (0.66f, 1.16f, 0.84f), (0.85f, 1, 1))
        .Turn(NearWing, (0.18f, -28), (0.3f, 36), (0.42f, -28), (0.52f, 36), (0.64f, -30))
        .Turn(FarWing, (0.18f, 28), (0.3f, -36), (0.42f, 28), (0.52f, -36), (0.64f, 30))
        .Turn(Tail, (0.45f, 22), (0.66f, -18))
        .Event(EnemyMotions.Strike, 0.62f);
}
