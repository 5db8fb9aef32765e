using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>What the pages of the units, citadel and bank tabs share.</summary>
internal static class TabPages
{
    /// <summary>The room at the foot of a page that the row of tabs takes.</summary>
    public const float Foot = 210;

    private static readonly ParticleStyle Stars = new(Effects.Star)
    {
        Burst = 22,
        Area = new Vector2(2, 2),
        Lifetime = (0.5f, 0.9f),
        Speed = (9, 20),
        Drag = 3,
        Gravity = new Vector2(0, 4),
        Size = (0.9f, 1.7f),
        Spin = 240,
        Color = Theme.Gold,
        EndColor = Theme.Cream,
    };

    /// <summary>A page's title, just below the balances.</summary>
    public static Node Banner(Node title) => Ribbon(Accent.Gold, title, 560).Pinned(Anchor.Top, 0, -236);

    /// <summary>A picture that stands on its own pivot, so far from its parent's.</summary>
    public static Node Prop(Sprite sprite, Vector2 offset = default)
    {
        var prop = Stage("Prop").With(new SpriteRenderer { Sprite = sprite });
        prop.LocalPosition = offset;
        return prop;
    }

    /// <summary>The step that greets an upgrade with a shower of stars, so far above a widget's pivot.</summary>
    public static ParticleStep Sparkle(Node widget, float height)
    {
        var stage = widget.Attach(Stage("Stars"));
        stage.LocalPosition = new Vector2(0, height);
        return new ParticleStep(stage.Add(new ParticleEffect(Stars) { RealTime = true }));
    }
}
