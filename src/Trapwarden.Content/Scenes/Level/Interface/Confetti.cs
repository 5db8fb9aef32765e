/*
 * Sets up eight cannons, one per colour on either side, which all fire on each progress step of a
 * single timed action. It makes three steps 0.4 seconds apart, so the last volley starts 0.8
 * seconds after the first.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>Three volleys of confetti from either side of the screen, for a won level.</summary>
internal static class Confetti
{
    private static readonly ParticleStyle Volley = new(Skin.Confetti)
    {
        Burst = 7,
        Lifetime = (2, 3),
        Speed = (16, 50),
        Drag = 1.6f,
        Gravity = new Vector2(0, -8),
        Size = (0.5f, 0.9f),
        Growth = 1,
        Spin = 420,
    };

    public static OverTimeAction Build()
    {
        var stage = Stage("Confetti");
        var volleys = new OverTimeAction
        {
            infinite = false,
            totalAmount = 3,
            oneTimeAmount = 1,
            intervalBetween = 0.4f,
        };
        foreach (var color in (Color[])[Theme.Gold, Theme.Green, Theme.Red, Theme.Blue])
        {
            volleys.OnProgress += Cannon(stage, x: -12, Volley with { Color = color, Heading = (45, 82) }).Play;
            // The right side mirrors the left: 180 - 82 = 98 and 180 - 45 = 135, so both fans lean
            // inwards. Change the two headings together.
            volleys.OnProgress += Cannon(stage, x: 12, Volley with { Color = color, Heading = (98, 135) }).Play;
        }

        return stage.Add(volleys);
    }

    private static ParticleEffect Cannon(Node stage, float x, ParticleStyle style) =>
        stage.Child("Cannon", new Vector2(x, 2)).Add(new ParticleEffect(style) { RealTime = true });
}
