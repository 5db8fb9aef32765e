/*
 * Holds the looks of particles: fixed styles as fields, and methods for those that vary by sprite,
 * colour or radius. Shockwave, Cracks and Flare start from Single and change what they need
 * through with-expressions. Impact and Farewell go further and build nodes that carry the effects.
 * Impact's nodes switch themselves off when their particles are done, ready for use through a
 * pool.
 */
namespace Trapwarden.Content;

/// <summary>The particles of the field, which skills, traps, boosters and the citadel share.</summary>
internal static class Bursts
{
    /// <summary>
    /// Reach is at most about speed over drag, the rule that DustRing rests on: 4 to 9 against 5
    /// gives some 0.8 to 1.8 units.
    /// </summary>
    public static readonly ParticleStyle Sparks = new(Effects.Spark)
    {
        Burst = 4,
        Lifetime = (0.15f, 0.3f),
        Speed = (4, 9),
        Drag = 5,
        Size = (0.5f, 0.9f),
        Aligned = true,
    };

    /// <summary>
    /// The positive gravity carries them upward while they turn from yellow to red.
    /// </summary>
    public static readonly ParticleStyle Embers = new(Effects.Puff)
    {
        Burst = 7,
        Lifetime = (0.25f, 0.5f),
        Speed = (2, 7),
        Drag = 5,
        Gravity = new(0, 5),
        Size = (0.7f, 1.3f),
        Spin = 120,
        Color = Color.Hex(0xffd84a),
        EndColor = Color.Hex(0xf0482a),
    };

    /// <summary>
    /// Negative gravity pulls the drops down, and the weak drag lets them arc first.
    /// </summary>
    public static readonly ParticleStyle Spray = new(SkillArt.Bubble)
    {
        Burst = 4,
        Lifetime = (0.25f, 0.45f),
        Speed = (3, 6),
        Drag = 2,
        Gravity = new(0, -12),
        Size = (0.25f, 0.45f),
    };

    /// <summary>
    /// Headings of 45 to 135 lie around straight up. A rock thrown up at 9 against 30 is back at
    /// its starting height after 2 × 9 / 30 = 0.6 s, so it is gone before or near landing.
    /// </summary>
    public static readonly ParticleStyle Rubble = new(SkillArt.Rock)
    {
        Burst = 3,
        Lifetime = (0.35f, 0.55f),
        Heading = (45, 135),
        Speed = (4, 9),
        Gravity = new(0, -30),
        Size = (0.3f, 0.6f),
        Growth = 0.6f,
        Spin = 400,
    };

    /// <summary>
    /// Growth is the final size as a multiple of the first, so puffs of 0.9 to 1.5 end at 1.35 to
    /// 2.25 as they drift upward.
    /// </summary>
    public static readonly ParticleStyle Smoke = new(Effects.Puff)
    {
        Burst = 9,
        Lifetime = (0.6f, 1.1f),
        Area = new(1.2f, 1.2f),
        Speed = (1, 5),
        Drag = 3,
        Gravity = new(0, 3),
        Size = (0.9f, 1.5f),
        Growth = 1.5f,
        Spin = 60,
        Color = Color.Hex(0x8a8199, 0.9f),
        EndColor = Color.Hex(0x4a4460, 0.7f),
    };

    /// <summary>What a pair of feet kicks up.</summary>
    public static readonly ParticleStyle Dust = new(Effects.Puff)
    {
        Burst = 9,
        Lifetime = (0.35f, 0.6f),
        Area = new(1.6f, 0.5f),
        Heading = (-10, 190),
        Speed = (2, 5),
        Drag = 5,
        Size = (0.7f, 1.2f),
        Spin = 90,
        Color = Theme.Cream,
    };

    /// <summary>Pieces that fly up and fall.</summary>
    public static ParticleStyle Shards(Color color) => new(Effects.Shard)
    {
        Burst = 14,
        Lifetime = (0.5f, 0.8f),
        Area = new(1.6f, 2),
        Heading = (20, 160),
        Speed = (3, 9),
        Gravity = new(0, -26),
        Size = (0.5f, 1.1f),
        Growth = 0.7f,
        Spin = 500,
        Color = color,
    };

    /// <summary>Flung out all round, and soon slowed.</summary>
    public static ParticleStyle Scatter(Sprite sprite, Color color) => new(sprite)
    {
        Burst = 14,
        Lifetime = (0.5f, 0.9f),
        Speed = (6, 14),
        Drag = 4,
        Size = (0.6f, 1.1f),
        Spin = 240,
        EndColor = color,
    };

    /// <summary>Floating up from all over a figure.</summary>
    public static ParticleStyle Rising(Sprite sprite, Color color) => new(sprite)
    {
        Burst = 10,
        Lifetime = (0.6f, 1.1f),
        Area = new(2.4f, 2),
        Heading = (80, 100),
        Speed = (1.2f, 3.2f),
        Size = (0.5f, 0.9f),
        Growth = 0.6f,
        Color = color,
    };

    /// <summary>
    /// Emits steadily with no opening burst: 50 a second living 0.3 to 0.5 s keeps about 15 to 25
    /// in view.
    /// </summary>
    public static ParticleStyle Trail(Sprite sprite, Color color) => new(sprite)
    {
        Burst = 0,
        Rate = 50,
        Lifetime = (0.3f, 0.5f),
        Area = new(0.6f, 0.6f),
        Speed = (0.3f, 1.5f),
        Size = (0.5f, 0.9f),
        Spin = 120,
        Color = color,
    };

    /// <summary>A ring that runs out to a radius.</summary>
    public static ParticleStyle Shockwave(float radius, Color color) =>
        Single(Effects.Ring, radius / 2, seconds: 0.35f) with { Growth = 4, Color = color };

    /// <summary>Puffs that roll out to a radius and stop there.</summary>
    public static ParticleStyle DustRing(float radius) => new(Effects.Puff)
    {
        Burst = 16,
        Lifetime = (0.4f, 0.6f),
        Speed = (radius * 7.5f, radius * 8.5f),
        Drag = 8,
        Size = (0.9f, 1.4f),
        Growth = 0.7f,
        Spin = 90,
        Color = Color.Hex(0xfff3d6),
    };

    /// <summary>
    /// One still picture, 1.4 times the radius wide: a radius of 2 gives 2.8.
    /// </summary>
    public static ParticleStyle Cracks(float radius) =>
        Single(SkillArt.Cracks, radius * 1.4f, seconds: 0.9f) with { Spin = 0.01f, Color = Color.White.Faded(0.7f) };

    /// <summary>
    /// The width is the full diameter, and additive blending brightens what lies beneath.
    /// </summary>
    public static ParticleStyle Flare(float radius, Color color) =>
        Single(Effects.Glow, radius * 2, seconds: 0.25f) with { Color = color, Blend = Blend.Additive };

    /// <summary>A pooled burst for a shot to leave on its victim.</summary>
    public static Template Impact(string name, params ParticleStyle[] styles) => new(name, () =>
    {
        // Runs when the template builds a node, not when Impact is called, so an empty list of
        // styles fails here, at Max.
        var node = new Node();
        node.Add(new Poolable());
        // Each style needs its own effect, and all of them share the one node and start together.
        foreach (var style in styles)
        {
            // Playing on enable lets a reused node burst again without being told to.
            node.Add(new ParticleEffect(style) { SortingLayer = SortingLayers.Effects, PlayOnEnable = true });
        }

        // Waits for the longest-lived style, so none is cut short: Sparks with Smoke gives 1.1 s,
        // not 0.3.
        var end = new ActivateStep(node, active: false) { Delay = styles.Max(style => style.Lifetime.Max) };
        // The countdown also starts on enable, so it runs afresh at each reuse.
        node.Playing(end);
        return node;
    });

    /// <summary>What a hero leaves when it falls: stars in its own colour.</summary>
    public static Template<ParticleEffect> Farewell(int color) => new("Farewell", () =>
        new Node().Add(new ParticleEffect(new ParticleStyle(Effects.Star)
        {
            Burst = 12,
            Lifetime = (0.6f, 1),
            Speed = (2, 7),
            Drag = 3,
            Gravity = new(0, 3),
            Size = (0.4f, 0.9f),
            Spin = 200,
            EndColor = Color.Hex(color),
        })
        { SortingLayer = SortingLayers.Effects }));

    /// <summary>
    /// One motionless particle: equal ends fix each range, and a growth of 1 keeps its size unless
    /// the caller overrides it.
    /// </summary>
    private static ParticleStyle Single(Sprite sprite, float width, float seconds) =>
        new(sprite) { Burst = 1, Lifetime = (seconds, seconds), Speed = (0, 0), Size = (width, width), Growth = 1 };
}
