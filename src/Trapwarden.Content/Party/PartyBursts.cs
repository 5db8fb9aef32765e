/*
 * Describes particles as data: each member is a ParticleStyle that an effect can be made from.
 * Looks that don't vary are shared fields, and those that depend on a colour or sprite are methods
 * that make a new style per call. A caller that needs a variant copies one using a with
 * expression, which leaves the shared style as it was. Headings are in degrees, with 90 straight
 * up, and a negative vertical gravity pulls down.
 */
namespace Trapwarden.Content;

/// <summary>The particles of what happens to the party and the citadel.</summary>
internal static class PartyBursts
{
    public static readonly Color Flame = Color.Hex(0xffa53a);
    public static readonly Color Curse = Color.Hex(0xa45af0);
    public static readonly Color Ice = Color.Hex(0xa8e6ff);
    public static readonly Color Life = Color.Hex(0x8dff70);

    /// <summary>
    /// Gravity points up here, so the puffs go on rising after drag has taken their first speed.
    /// The end colour is darker but still at 0.7 opacity.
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
    /// A stream rather than a burst: it emits until it is stopped. At 50 motes a second that live
    /// 0.3 to 0.5 seconds, some 15 to 25 are in the air at a time, which is what sets the density
    /// of the trail.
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
}
