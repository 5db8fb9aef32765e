using static Trapwarden.Engine.Channel;

namespace Trapwarden.Content;

using static Joints;

/// <summary>
/// The movements that all characters share, each named for its <see cref="AnimationState"/>. Every call gives a new
/// clip, to which a character can chain touches of its own.
/// </summary>
public static class Motions
{
    /// <summary>Breathes and blinks.</summary>
    public static Clip Idle(float seconds = 3.2f) => new Clip(nameof(Idle), seconds)
        .Sway(Body, ScaleY, 0.022f, swings: 2)
        .Sway(Head, Y, 1.1f, lag: 0.12f, swings: 2)
        .Sway(Head, Turn, 1.6f)
        .Sway(NearArm, Turn, 3.5f, lag: 0.15f, swings: 2)
        .Sway(FarArm, Turn, -3, lag: 0.15f, swings: 2)
        .Sway(Tail, Turn, 4, lag: 0.3f, swings: 2)
        .Sway(Crest, Turn, 5, lag: 0.3f, swings: 2)
        .Scale(Eyes, (0.6f, 1, 1), (0.625f, 1, 0.1f), (0.66f, 1, 1));

    /// <summary>One stride of each foot, on two legs or on four.</summary>
    /// <param name="stride">How far a foot reaches ahead, in picture units.</param>
    public static Clip Walk(float seconds = 0.5f, float stride = 8) => new Clip(nameof(Walk), seconds)
        .Step(NearFoot, stride, lag: 0)
        .Step(FarFoot, stride, lag: 0.5f)
        .Step(NearHindFoot, stride, lag: 0.5f)
        .Step(FarHindFoot, stride, lag: 0)
        .Sway(Body, Y, stride * 0.25f, lag: -0.25f, swings: 2, around: stride * 0.25f)
        .Sway(Body, Turn, 2, around: -3)
        .Sway(Head, Turn, 2.5f, lag: 0.2f)
        .Sway(NearArm, Turn, -13)
        .Sway(FarArm, Turn, 11)
        .Sway(Tail, Turn, 6, swings: 2, around: -9)
        .Sway(Crest, Turn, 8, swings: 2, around: 5);

    /// <summary>The gait of something without legs.</summary>
    public static Clip Hop(float seconds = 0.6f, float height = 16) => new Clip(nameof(Walk), seconds)
        .Move(Body, (0.2f, 0, 0), (0.52f, 0, height), (0.82f, 0, 0))
        .Scale(Body, (0.14f, 1.16f, 0.8f), (0.34f, 0.88f, 1.18f), (0.72f, 0.96f, 1.05f), (0.88f, 1.14f, 0.84f))
        .Sway(Crest, Turn, 12, lag: 0.3f);

    /// <summary>One beat of the wings: a flier's idle and, a little faster, its walk.</summary>
    public static Clip Fly(AnimationState state, float seconds, float beat = 30) => new Clip(state.ToString(), seconds)
        .Sway(NearWing, Turn, beat)
        .Sway(FarWing, Turn, -beat)
        .Sway(Body, Y, 4, lag: 0.15f)
        .Sway(Head, Turn, 2, lag: 0.3f)
        .Sway(Tail, Turn, 8, lag: 0.35f);

    /// <summary>A flinch that ends at rest, made to be played on a track of its own over any other clip.</summary>
    public static Clip Hit(float recoil = 6) => new Clip(nameof(Hit), 0.26f) { MixDuration = 0.03f }
        .Move(Root, (0.2f, -recoil, 0))
        .Scale(Root, (0.2f, 1.08f, 0.92f), (0.6f, 0.98f, 1.03f))
        .Turn(Body, (0.25f, recoil))
        .Turn(Head, (0.35f, recoil * 1.3f))
        .Scale(Eyes, (0.15f, 1.1f, 0.25f), (0.7f, 1.1f, 0.25f));

    /// <summary>Springs out of the ground.</summary>
    public static Clip Appear(float seconds = 0.45f) => new Clip(nameof(Appear), seconds) { MixDuration = 0 }
        .Scale(Root, (0, 0.2f, 0), (0.35f, 0.85f, 1.2f), (0.72f, 1.14f, 0.86f))
        .Move(Root, (0.38f, 0, 18), (0.68f, 0, 0))
        .Turn(NearArm, (0.4f, -35))
        .Turn(FarArm, (0.4f, 35))
        .Turn(Crest, (0.4f, 18), (0.8f, -14));

    /// <summary>Is knocked on its back and fades away.</summary>
    public static Clip Dead(float seconds = 0.9f) => new Clip(nameof(Dead), seconds) { MixDuration = 0.04f }
        .Turn(Root, (0.1f, 12), (0.42f, 88), (0.52f, 78), (0.62f, 86), (1, 86))
        .Move(Root, (0.2f, 4, 22), (0.42f, 14, 12), (0.52f, 16, 16), (0.62f, 17, 12), (1, 17, 12))
        .Turn(NearArm, (0.3f, -50), (1, -30))
        .Turn(FarArm, (0.3f, 60), (1, 40))
        .Turn(Head, (0.3f, -12), (1, 8))
        .Scale(Eyes, (0.1f, 1.1f, 0.12f), (1, 1.1f, 0.12f))
        .Darken(Root, (0.5f, 0.7f), (1, 0.7f))
        .Fade(Root, (0.68f, 1), (1, 0));

    private static Clip Step(this Clip clip, string foot, float stride, float lag) => clip
        .Sway(foot, X, stride, lag)
        .Sway(foot, Y, stride * 0.3f, lag - 0.25f, around: stride * 0.3f)
        .Sway(foot, Turn, 16, lag);
}
