/*
 * Holds the templates of the shots that fly or circle. Each template's function calls Missile for
 * a fresh node with collider, damage, projectile and picture, then may chain calls on the returned
 * Shot to turn, animate or light it, and hands over the finished Node. The nodes must be made
 * inside that function, or the copies of a template would share them.
 */
namespace Trapwarden.Content;

/// <summary>The projectiles of the heroes' skills at size 1. Their skills set their speed, size and lifetime.</summary>
internal static class HeroShots
{
    /// <summary>Shots are drawn larger than their pictures, to be seen in flight also in the smallest window.</summary>
    private const float PictureScale = 1.3f;

    private static readonly Template SteelImpact = Bursts.Impact("SteelImpact", Bursts.Sparks);
    private static readonly Template FireImpact = Bursts.Impact("FireImpact", Bursts.Embers);
    private static readonly Template WaterImpact = Bursts.Impact("WaterImpact", Bursts.Spray);
    private static readonly Template StoneImpact = Bursts.Impact("StoneImpact", Bursts.Rubble);

    /// <summary>
    /// The with expression copies the sparks, so the steel impact keeps its own colour.
    /// </summary>
    private static readonly Template ShadowImpact =
        Bursts.Impact("ShadowImpact", Bursts.Sparks with { Color = Color.Hex(0xd7a4ff) });

    public static Template Arrow { get; } = new("Arrow", () => Missile(SkillArt.Arrow, SteelImpact).Node);

    public static Template Bubble { get; } = new("Bubble", () => Missile(SkillArt.Bubble, WaterImpact).Upright().Node);

    public static Template Bat { get; } = new("Bat", () => Missile(SkillArt.Bat, ShadowImpact).Flapping().Node);

    public static Template Star { get; } =
        new("Star", () => Missile(SkillArt.Shuriken, ShadowImpact).Spinning(0.3f).Node);

    public static Template Rock { get; } = new("Rock", () => Missile(SkillArt.Rock, StoneImpact, victims: 2).Node);

    public static Template Fireball { get; } =
        new("Fireball", () => Missile(SkillArt.Fireball, FireImpact, victims: 3).Burning().Node);

    /// <summary>
    /// Shares the fireball's picture and impact but has no trail and is spent after two victims,
    /// not three; a ring sends out up to fifteen at once.
    /// </summary>
    public static Template Flame { get; } = new("Flame", () => Missile(SkillArt.Fireball, FireImpact, victims: 2).Node);

    public static Template Blade { get; } = new("Blade", () =>
    {
        // With 0 victims a blade isn't used up by its hits, so it can go on circling until its
        // lifetime ends. Its collider is nearly twice as wide as the usual 0.4.
        var blade = Missile(SkillArt.Blade, SteelImpact, victims: 0, radius: 0.75f).Spinning(0.4f);
        blade.Node.Add(new TargetOrbiter());
        return blade.Node;
    });

    /// <param name="victims">How many it hurts before it is spent; any number, if 0.</param>
    private static Shot Missile(Sprite sprite, Template impact, int victims = 1, float radius = 0.4f)
    {
        var node = new Node();
        node.Add(new Poolable());
        node.Add(new CircleCollider { IsTrigger = true, Radius = radius, Senses = Layers.AllEnemies });
        node.Add(new ContactDamage { MaxHits = victims });
        node.Add(new Projectile { Impact = impact, Outward = true });
        // The picture is a child so that it can be turned and scaled without touching the collider
        // or the direction of flight on the parent.
        var picture = node.Child("Picture");
        picture.Add(new SpriteRenderer
        {
            Sprite = sprite,
            Size = sprite.Size / Screen.PerWorldUnit * PictureScale,
            SortingLayer = SortingLayers.Effects,
        });
        return new Shot(node, picture);
    }

    /// <summary>
    /// Pairs the moving node with its picture while a shot is being put together. It holds
    /// references, so each method changes the nodes themselves and returns the same pair for the
    /// next call.
    /// </summary>
    private readonly record struct Shot(Node Node, Node Picture)
    {
        /// <summary>For a picture that is the right way up when it flies down the field, as most shots do.</summary>
        public Shot Upright()
        {
            Picture.LocalRotation = 90;
            return this;
        }

        /// <summary>
        /// Drives the picture's rotation from 0 to 360, so a quarter turn from Upright would be
        /// lost here.
        /// </summary>
        public Shot Spinning(float seconds) =>
            Looping(new RotateStep(Picture, 0, 360, seconds) { Easing = Ease.Linear });

        public Shot Flapping() =>
            Upright().Looping(new ScaleStep(Picture, Vector2.One, new(0.55f, 1.1f), 0.18f) { Easing = Ease.Swell });

        public Shot Burning()
        {
            // No burst and a steady rate make a stream instead of a puff. It starts whenever the
            // node is enabled, which also covers a shot that comes back from the pool, and order
            // -1 draws it behind the picture.
            var trail = Bursts.Embers with { Burst = 0, Rate = 30, Speed = (0.5f, 2), Size = (0.4f, 0.8f) };
            Node.Add(new ParticleEffect(trail)
            {
                PlayOnEnable = true,
                SortingLayer = SortingLayers.Effects,
                SortingOrder = -1,
            });
            return this;
        }

        private Shot Looping(FeedbackStep step)
        {
            Node.Looping(step);
            return this;
        }
    }
}
