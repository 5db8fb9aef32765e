namespace Trapwarden.Content;

/// <summary>The look of a boss's laser.</summary>
internal static class Beams
{
    /// <summary>Draws a throbbing beam from a node for as long as that is active.</summary>
    /// <returns>The lines for the weapon to stretch.</returns>
    public static List<LineRenderer> Add(Node parent, Color color)
    {
        var node = parent.Child("Light");
        List<LineRenderer> lines = [Line(node, 2.5f, color), Line(node, 0.9f, Color.White)];
        Flare(node, 1.7f, color);
        Flare(node, 0.9f, Color.White);
        node.Looping(new ScaleStep(node, Vector2.One, new Vector2(1, 0.72f), 0.12f) { Easing = Ease.Swell });
        return lines;
    }

    /// <summary>What streams from the place where a beam strikes.</summary>
    public static ParticleStep Spray(Node node, ParticleStyle style, float seconds)
    {
        var effect = new ParticleEffect(style with { Rate = 60 })
        {
            SortingLayer = SortingLayers.Effects,
            SortingOrder = 1,
        };
        return new ParticleStep(node.Add(effect)) { Duration = seconds };
    }

    private static LineRenderer Line(Node node, float width, Color color) => node.Add(new LineRenderer
    {
        Points = [Vector2.Zero, Vector2.UnitX],
        Sprite = EnemyArt.Beam,
        Width = width,
        Color = color,
        SortingLayer = SortingLayers.Effects,
    });

    private static void Flare(Node node, float radius, Color color) => node.Add(new SpriteRenderer
    {
        Sprite = Effects.Glow,
        Size = new Vector2(2 * radius),
        Color = color,
        SortingLayer = SortingLayers.Effects,
    });
}
