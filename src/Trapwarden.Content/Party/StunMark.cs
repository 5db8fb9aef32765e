/*
 * Draws three stars on a flat ellipse from the clock alone, without stored state, on a node that
 * stays inactive until its owner shows it.
 */
namespace Trapwarden.Content;

/// <summary>The stars that circle the head of whoever is stunned.</summary>
internal sealed class StunMark : Renderer
{
    private const int Stars = 3;
    private const float DegreesASecond = 320;

    private static readonly Vector2 Orbit = new(0.7f, 0.22f);
    private static readonly Vector2 StarSize = new(0.55f);

    /// <summary>Makes the hidden mark that a <see cref="Character"/> shows.</summary>
    public static Node Above(Node parent, float height)
    {
        var node = parent.Attach(new Node("Stun") { Active = false, LocalPosition = new Vector2(0, height) });
        // The cooldown of one second keeps the sound from piling up when stuns follow each other
        // closely.
        node.Playing(new SoundStep(Sounds.Stun) { Cooldown = 1 });
        return node.Add(new StunMark { SortingLayer = SortingLayers.Effects }).Node;
    }

    public override void Draw(Painter painter)
    {
        // The remainder is taken before the cast to float, so the angle stays precise however long
        // the clock has run. A round takes 360 / 320 = 1.125 seconds.
        var turn = (float)(Host.Clock.Time * DegreesASecond % 360);
        for (var i = 0; i < Stars; i++)
        {
            // The stars are 120 degrees apart. Multiplying by Orbit flattens the circle: at 120
            // degrees the direction (-0.5, 0.87) becomes about (-0.35, 0.19).
            var place = Angles.Direction(turn + 360f * i / Stars) * Orbit;
            painter.Picture(Effects.Star, Node.WorldMatrix, Rect.Around(place, StarSize), Theme.Gold);
        }
    }
}
