namespace Trapwarden.Content;

/// <summary>What one request can leave on the field. The values are the requesters' ids.</summary>
internal enum Drop { Coin = 1, Coins, Hoard, RareBolt, LikelyBolt, Bolt }

/// <summary>The drops that an enemy asks for when it falls.</summary>
/// <param name="Scatter">How far from its feet they land.</param>
internal sealed record Loot(float Scatter, params Drop[] Drops)
{
    public static readonly Loot Fodder = new(0.3f, Drop.Coin, Drop.RareBolt);
    public static readonly Loot Middling = new(0.4f, Drop.Coins, Drop.RareBolt);
    public static readonly Loot Heavy = new(0.6f, Drop.Hoard, Drop.LikelyBolt);

    public static readonly Loot Boss =
        new(3.2f, [.. Enumerable.Repeat(Drop.Hoard, 10), .. Enumerable.Repeat(Drop.Bolt, 5)]);

    /// <summary>The turn from one drop to the next that spreads any number of them evenly.</summary>
    private const float GoldenAngle = 137.5f;

    public List<ItemDropRequester> AddRequesters(Node enemy) => [.. Drops.Select((drop, index) =>
    {
        var place = Angles.Direction(index * GoldenAngle) * Scatter * MathF.Sqrt((index + 1f) / Drops.Length);
        return enemy.Child(drop.ToString(), place).Add(new ItemDropRequester { id = (int)drop });
    })];
}
