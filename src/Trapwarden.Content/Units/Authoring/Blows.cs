/*
 * Builds the feedback of a melee blow: a sound with either turning crescents or bursts on the
 * ground. The unit classes hand a public method to Armoury.Melee, which calls it once for each
 * skill level, with that level's radius and a child node of its own. Slash makes the crescents,
 * which stay invisible until their steps run.
 */
namespace Trapwarden.Content;

/// <summary>What the heroes' melee blows look and sound like. Each is as large as the area that it hurts.</summary>
internal static class Blows
{
    /// <summary>The crescent's distance from its pivot.</summary>
    private const float SlashRadius = 2;

    public static FeedbackPlayer Cleave(Node node, float radius) => node.Feedback(
        [new SoundStep(Sounds.Sword), .. Slash(node, radius, Color.Hex(0xeaf4ff), sweep: 45, seconds: 0.24f)]);

    /// <summary>
    /// The second crescent has 0.6 of the radius and the opposite sweep, so the two cross.
    /// </summary>
    public static FeedbackPlayer Fangs(Node node, float radius) => node.Feedback(
    [
        new SoundStep(Sounds.Dagger),
        .. Slash(node, radius, Color.Hex(0xc995ff), sweep: 40, seconds: 0.14f),
        .. Slash(node, radius * 0.6f, Color.Hex(0xff8fc4), sweep: -40, seconds: 0.14f),
    ]);

    public static FeedbackPlayer Quake(Node node, float radius)
    {
        // The given node sits at the hero, so the bursts need one at the middle of the blow.
        var spot = node.Child("Spot", new Vector2(Armoury.BlowOffset, 0));
        return node.Feedback(
            new SoundStep(Sounds.Slam),
            new CameraShakeStep(0.06f, 0.15f),
            spot.Emitting(Bursts.Cracks(radius), SortingLayers.Ground),
            spot.Emitting(Bursts.Shockwave(radius, Color.Hex(0x9a5a2c)), SortingLayers.Ground),
            spot.Emitting(Bursts.DustRing(radius), SortingLayers.Ground),
            spot.Emitting(Bursts.Rubble with { Burst = 8, Area = new Vector2(radius * 1.6f), Size = (0.5f, 0.85f) }));
    }

    private static FeedbackStep[] Slash(Node parent, float radius, Color color, float sweep, float seconds)
    {
        var node = parent.Child("Slash");
        // Fits the crescent to the far edge of the area: radius 1.7 gives (1.5 + 1.7) / 2 = 1.6,
        // and at the last scale, 1.44, it is 2.88 from the pivot, inside the edge at 3.2.
        var size = (Armoury.BlowOffset + radius) / SlashRadius;
        var picture = node.Add(new SpriteRenderer { Sprite = Effects.Slash, SortingLayer = SortingLayers.Effects });
        picture.Color = color.Faded(0);
        return
        [
            new RotateStep(node, sweep, -sweep / 2, seconds),
            new ScaleStep(node, size * 0.65f, size * 0.9f, seconds),
            new FadeStep(picture, 0.95f, 0, seconds) { Easing = Ease.InQuad },
        ];
    }
}
