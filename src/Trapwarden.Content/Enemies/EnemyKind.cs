namespace Trapwarden.Content;

/// <summary>All that is authored about one enemy, before a level's multipliers. Lengths are in world units.</summary>
/// <param name="Equip">Gives a fresh body its weapons and its brain.</param>
internal sealed record EnemyKind(RigData Rig, Action<EnemyBody> Equip)
{
    public string Name => Rig.Name;

    public required LocalizedText Title { get; init; }

    public required LocalizedText Description { get; init; }

    public required Sprite Portrait { get; init; }

    public EnemyType Type { get; init; }

    public required float Health { get; init; }

    public required float Speed { get; init; }

    public required int CitadelDamage { get; init; }

    public required Loot Loot { get; init; }

    /// <summary>From its feet to the top of its head.</summary>
    public required float Height { get; init; }

    /// <summary>The room that it takes up in a crowd.</summary>
    public required float Radius { get; init; }

    /// <summary>How near a unit must be for it to turn aside and fight.</summary>
    public float Sight { get; init; } = 6;

    /// <summary>Whether it passes over units and other enemies.</summary>
    public bool Flies { get; init; }

    /// <summary>What it bursts into when it falls.</summary>
    public required Template Remains { get; init; }
}
