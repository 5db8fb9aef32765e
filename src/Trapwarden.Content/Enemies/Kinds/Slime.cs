namespace Trapwarden.Content;

/// <summary>The plainest fodder: it hops up to a unit and bumps it.</summary>
internal static class Slime
{
    public static readonly EnemyKind Kind = new(SlimeRig.Data, Equip)
    {
        Title = "enemy.slime",
        Description = "enemy.slime.description",
        Portrait = EnemyArt.SlimePortrait,
        Health = 22,
        Speed = 3,
        CitadelDamage = 25,
        Loot = Loot.Fodder,
        Height = 1.9f,
        Radius = 0.72f,
        Remains = Debris.Jam,
    };

    private static void Equip(EnemyBody enemy) => enemy.Brawl(new Blow(Damage: 4, Rest: 0.7f));
}
