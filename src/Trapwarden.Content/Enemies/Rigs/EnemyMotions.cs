namespace Trapwarden.Content;

using static Trapwarden.Content.Joints;
using static Trapwarden.Engine.Channel;

/// <summary>The attacks and gestures that several enemies share. All but the deaths end at rest.</summary>
internal static class EnemyMotions
{
    /// <summary>The event at which a weapon manager lets the blow land.</summary>
    public const string Strike = "Attack";

    /// <summary>Draws the far arm back over the head and brings it down.</summary>
    public static Clip Swing(AnimationState state, float seconds) => new Clip(state.ToString(), seconds)
        .Turn(FarArm, (0.36f, 72), (0.42f, 76), (0.52f, -52), (0.68f, -46))
        .Turn(NearArm, (0.4f, 18), (0.55f, -32))
        .Turn(Body, (0.4f, 11), (0.52f, -14), (0.68f, -10))
        .Move(Root, (0.4f, -4, 0), (0.52f, 10, 4), (0.7f, 8, 2))
        .Event(Strike, 0.5f);

    /// <summary>Crouches and throws its whole weight forward, head first.</summary>
    public static Clip Lunge(float seconds) => new Clip(nameof(AnimationState.Attack), seconds)
        .Move(Root, (0.36f, -9, 0), (0.5f, 18, 14), (0.66f, 14, 8))
        .Scale(Root, (0.36f, 1.12f, 0.84f), (0.5f, 0.94f, 1.12f), (0.75f, 1.05f, 0.95f))
        .Turn(Head, (0.36f, -14), (0.52f, 22), (0.7f, 6))
        .Turn(Crest, (0.36f, -16), (0.56f, 28))
        .Event(Strike, 0.5f);

    /// <summary>Rises with both fists overhead and comes down on them.</summary>
    public static Clip Pound(AnimationState state, float seconds) => new Clip(state.ToString(), seconds)
        .Turn(NearArm, (0.38f, -125), (0.54f, -135), (0.62f, 22), (0.8f, 16))
        .Turn(FarArm, (0.38f, 125), (0.54f, 135), (0.62f, -22), (0.8f, -16))
        .Move(Root, (0.32f, 0, 0), (0.52f, 0, 30), (0.62f, 0, 0))
        .Scale(Root, (0.3f, 1.06f, 0.92f), (0.5f, 0.94f, 1.1f), (0.65f, 1.18f, 0.8f), (0.85f, 0.98f, 1.03f))
        .Move(Head, (0.5f, 0, 4), (0.66f, 0, -8))
        .Event(Strike, 0.62f);

    /// <summary>Lifts a staff and thrusts it forward.</summary>
    public static Clip Cast(AnimationState state, float seconds) => new Clip(state.ToString(), seconds)
        .Turn(FarArm, (0.4f, 12), (0.52f, -22), (0.72f, -16))
        .Move(FarArm, (0.4f, 2, 12), (0.52f, 5, 2))
        .Turn(NearArm, (0.4f, -45), (0.6f, 12))
        .Turn(Body, (0.4f, 8), (0.54f, -8))
        .Event(Strike, 0.5f);

    /// <summary>Takes a breath and lets everyone know how it feels.</summary>
    public static Clip Roar(AnimationState state, float seconds) => new Clip(state.ToString(), seconds)
        .Scale(Root, (0.18f, 1.08f, 0.88f), (0.32f, 1.04f, 1.12f), (0.8f, 1.04f, 1.1f))
        .Scale(Head, (0.18f, 1, 1), (0.32f, 1.18f, 1.18f), (0.8f, 1.16f, 1.16f))
        .Turn(Head, (0.32f, 12), (0.42f, 4), (0.52f, 13), (0.62f, 4), (0.72f, 12))
        .Turn(NearArm, (0.18f, 14), (0.34f, -105), (0.8f, -95))
        .Turn(FarArm, (0.18f, -10), (0.34f, 32), (0.8f, 28));

    /// <summary>A boss's flinch: it is hit too often to wince each time.</summary>
    public static Clip Shrug() => new Clip(nameof(AnimationState.Hit), 0.2f) { MixDuration = 0.03f }
        .Scale(Root, (0.25f, 1.02f, 0.98f))
        .Turn(Head, (0.3f, 2));

    /// <summary>A four-legged one lowers its head and paws the ground.</summary>
    public static Clip Brace(float seconds) => new Clip(nameof(AnimationState.DashPrepare), seconds)
        .Turn(Body, (0.2f, -9), (0.85f, -11))
        .Turn(Head, (0.2f, -12), (0.85f, -14))
        .Move(Root, (0.85f, -12, 0))
        .Sway(NearHindFoot, Turn, -38, swings: 3)
        .Sway(Tail, Turn, 16, swings: 4);

    /// <summary>A four-legged one at full stretch.</summary>
    public static Clip Bound(float seconds, float height) => new Clip(nameof(AnimationState.Dash), seconds)
        .Move(Root, (0.45f, 0, height))
        .Turn(Root, (0.2f, 20), (0.75f, 8))
        .Scale(Root, (0.2f, 1.18f, 0.9f), (0.8f, 1.1f, 0.94f))
        .Turn(NearFoot, (0.2f, 60), (0.8f, 50))
        .Turn(FarFoot, (0.2f, 70), (0.8f, 55))
        .Turn(NearHindFoot, (0.2f, -60), (0.8f, -50))
        .Turn(FarHindFoot, (0.2f, -50), (0.8f, -45));

    /// <summary>Spins down to a thread, stays away for a moment, and unwinds again.</summary>
    public static Clip Vanish(AnimationState state, float seconds) => new Clip(state.ToString(), seconds)
        .Scale(Root, (0.15f, 1.2f, 0.85f), (0.42f, 0, 1.5f), (0.58f, 0, 1.5f), (0.84f, 1.18f, 0.88f))
        .Fade(Root, (0.25f, 1), (0.42f, 0), (0.58f, 0), (0.72f, 1));

    /// <summary>Flips over with its legs in the air.</summary>
    /// <param name="back">How high its back is, in picture units.</param>
    public static Clip BellyUp(float back) => new Clip(nameof(AnimationState.Dead), 0.9f) { MixDuration = 0.04f }
        .Turn(Root, (0.4f, 180), (1, 180))
        .Move(Root, (0.24f, 0, back + 26), (0.42f, -8, back), (0.52f, -8, back + 8), (0.62f, -8, back), (1, -8, back))
        .Sway(NearFoot, Turn, 22, swings: 4)
        .Sway(NearHindFoot, Turn, -22, swings: 4)
        .Scale(Eyes, (0.1f, 1.1f, 0.12f), (1, 1.1f, 0.12f))
        .Darken(Root, (0.5f, 0.7f), (1, 0.7f))
        .Fade(Root, (0.68f, 1), (1, 0));

    /// <summary>Sinks into a puddle.</summary>
    public static Clip Melt(float seconds) => new Clip(nameof(AnimationState.Dead), seconds) { MixDuration = 0.04f }
        .Scale(Root, (0.14f, 0.84f, 1.22f), (0.45f, 1.4f, 0.3f), (1, 1.6f, 0.1f))
        .Turn(NearArm, (0.14f, -70), (1, -70))
        .Turn(FarArm, (0.14f, 40), (1, 40))
        .Scale(Eyes, (0.1f, 1.1f, 0.12f), (1, 1.1f, 0.12f))
        .Fade(Root, (0.55f, 1), (1, 0));
}
