/*
 * Flies in a zigzag until something calls it away, then fights like any brawler. Zig and Zag hand
 * over to each other every 0.7 seconds; a unit in sight leads to Chase, and the distance of 14 to
 * the target leads to March. Neither of those leads back here.
 */
namespace Trapwarden.Content;

/// <summary>Frail fodder that zigzags over the heads of the rest.</summary>
internal static class CinderBat
{
    public static readonly EnemyKind Kind = new(CinderBatRig.Data, Equip)
    {
        Title = "enemy.cinderBat",
        Description = "enemy.cinderBat.description",
        Portrait = EnemyArt.CinderBatPortrait,
        Health = 18,
        Speed = 4.5f,
        CitadelDamage = 25,
        Loot = Loot.Fodder,
        Height = 2.2f,
        Radius = 0.65f,
        Flies = true,
        Remains = Debris.Cinders,
    };

    private const string Zig = nameof(Zig);
    private const string Zag = nameof(Zag);

    private static void Equip(EnemyBody enemy)
    {
        Swerve(enemy, Zig, new Vector2(0.6f, 0.8f), then: Zag);
        // The mirror of Zig: sideways the two cancel out, and 0.8 forward remains. Both directions
        // have length 1, so at speed 4.5 a leg covers 3.15 units, 2.52 of them forward.
        Swerve(enemy, Zag, new Vector2(-0.6f, 0.8f), then: Zig);
        enemy.Brawl(new Blow(Damage: 3, Rest: 0.5f, Element.Air));
    }

    private static void Swerve(EnemyBody enemy, string state, Vector2 direction, string then) =>
        enemy.Brain.AddState(state, new BrainActionMoveInDirection { direction = direction })
            .When(enemy.SeesUnit(), EnemyBrains.Chase)
            .When(new DistanceToTarget { Distance = 14 }, EnemyBrains.March)
            .When(new TimeInState(0.7f), then);
}
