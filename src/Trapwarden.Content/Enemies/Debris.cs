namespace Trapwarden.Content;

/// <summary>The bursts that enemies leave when they fall, and that their blows and shots throw up.</summary>
internal static class Debris
{
    public static readonly ParticleStyle Frost = Chips(Effects.Snowflake, 0x4fc8ff) with { Gravity = default };
    public static readonly ParticleStyle Embers = Chips(Effects.Spark, 0xffd84a) with
    {
        Gravity = new Vector2(0, 5),
        EndColor = Color.Hex(0xf0503a),
    };

    public static readonly Template Jam = Small("Jam", Chips(Effects.Puff, 0xf25cb8));
    public static readonly Template Dust = Small("Dust", Chips(Effects.Star, 0xffd84a));
    public static readonly Template Snow = Small("Snow", Frost);
    public static readonly Template Cinders = Small("Cinders", Embers);

    private static ParticleStyle Chips(Sprite sprite, int color) => new(sprite)
    {
        Burst = 7,
        Speed = (4, 9),
        Drag = 3,
        Gravity = new Vector2(0, -9),
        Size = (0.4f, 0.8f),
        Spin = 300,
        Color = Color.Hex(color),
    };
}
