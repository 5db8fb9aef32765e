/*
 * Defines particle styles and the effect templates made from them. Chips and Puffs give the base
 * styles, which are varied by copies; Impact joins styles into a template, and Blast does so with
 * a shock wave and amounts scaled to its radius. Static fields are set from top to bottom, so a
 * style must stand above the templates that use it, or they would receive its unset value.
 */
using static Trapwarden.Content.Bursts;

namespace Trapwarden.Content;

/// <summary>The bursts that enemies leave when they fall, and that their blows and shots throw up.</summary>
internal static class Debris
{
    /// <summary>
    /// Clears the downward pull that Chips gives, so the flakes drift outwards without falling.
    /// </summary>
    public static readonly ParticleStyle Frost = Chips(Effects.Snowflake, 0x3fb8f5) with { Gravity = default };

    /// <summary>
    /// The pull is reversed, from -9 to 5, so that embers rise while their colour turns from yellow
    /// to red.
    /// </summary>
    public static readonly ParticleStyle Embers = Chips(Effects.Spark, 0xffd84a) with
    {
        Gravity = new Vector2(0, 5),
        EndColor = Color.Hex(0xf0503a),
    };

    private static readonly ParticleStyle Ice = Chips(Effects.Shard, 0x6fd0ff);
    private static readonly ParticleStyle Clods = Chips(Effects.Shard, 0x9a6a42);

    public static readonly Template Jam = Impact(nameof(Jam), Chips(Effects.Puff, 0xf25cb8));
    public static readonly Template Dust = Impact(nameof(Dust), Puffs(0xfff2d0), Chips(Effects.Star, 0xffd84a));
    public static readonly Template Snow = Impact(nameof(Snow), Puffs(0xffffff), Frost);
    public static readonly Template Cinders = Impact(nameof(Cinders), Puffs(0x9a8a98), Embers);
    public static readonly Template Hex = Impact(nameof(Hex), Puffs(0x9a4ae8), Chips(Effects.Spark, 0xff9be6));

    /// <summary>
    /// Blast cuts its counts down to whole numbers: radius 2.5 gives 7 puffs (from 7.5) and 15
    /// chips, with chip speeds from 5 to 11.25. These replace the burst and speed set in Chips and
    /// Puffs.
    /// </summary>
    public static readonly Template Quake = Blast(nameof(Quake), 2.5f, 0xfff2d0, Clods);
    public static readonly Template Avalanche = Blast(nameof(Avalanche), 1.9f, 0x8fd4ff, Ice);
    public static readonly Template Eruption = Blast(nameof(Eruption), 1.9f, 0xff9a3a, Embers);

    /// <summary>
    /// At radius 4.5 the same sums give 13 puffs and 27 chips, so a larger radius also means more
    /// particles to draw.
    /// </summary>
    public static readonly Template Moss = Blast(nameof(Moss), 4.5f, 0xfff2d0, Chips(Effects.Leaf, 0xc9ee5a));
    public static readonly Template Blizzard = Blast(nameof(Blizzard), 4.5f, 0x6fd0ff, Frost);
    public static readonly Template Inferno = Blast(nameof(Inferno), 4.8f, 0xff9a3a, Embers);

    private static ParticleStyle Chips(Sprite sprite, int color) => new(sprite)
    {
        Burst = 6,
        Speed = (4, 9),
        Drag = 3,
        Gravity = new Vector2(0, -9),
        Size = (0.45f, 0.85f),
        Spin = 300,
        Color = Color.Hex(color),
    };

    private static ParticleStyle Puffs(int color) => new(Effects.Puff)
    {
        Burst = 4,
        Lifetime = (0.25f, 0.45f),
        Speed = (2, 4),
        Drag = 4,
        Size = (0.7f, 1),
        Growth = 1.3f,
        Spin = 60,
        Color = Color.Hex(color, 0.7f),
    };

    /// <summary>A shock wave that runs out to a radius, with smoke and chips to match.</summary>
    private static Template Blast(string name, float radius, int color, ParticleStyle chips) => Impact(
        name,
        Shockwave(radius, Color.Hex(color)),
        Puffs(color) with { Burst = (int)(3 * radius), Speed = (7 * radius, 8 * radius), Drag = 8 },
        chips with { Burst = (int)(6 * radius), Speed = (2 * radius, 4.5f * radius), Lifetime = (0.5f, 0.9f) });
}
