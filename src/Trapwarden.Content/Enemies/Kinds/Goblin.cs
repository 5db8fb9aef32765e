/*
 * A brawler with a Sprint state beside March. A hit on the march starts the run, and a unit in
 * sight ends it in Chase, which falls back to March at the walking pace.
 */
namespace Trapwarden.Content;

/// <summary>Fodder that breaks into a run when it is hit on the march.</summary>
internal static class Goblin
{
    public static readonly EnemyKind Kind = new(GoblinRig.Data, Equip)
    {
        Title = "enemy.goblin",
        Description = "enemy.goblin.description",
        Portrait = EnemyArt.GoblinPortrait,
        Health = 28,
        Speed = 3.2f,
        CitadelDamage = 30,
        Loot = Loot.Fodder,
        Height = 2.3f,
        Radius = 0.65f,
        Remains = Debris.Dust,
    };

    private const string Sprint = nameof(Sprint);

    private static void Equip(EnemyBody enemy)
    {
        var hunt = enemy.Brawl(new Blow(Damage: 4, Rest: 0.55f));
        hunt.March.When(new BrainDecisionCharacterHit { health = enemy.Character.Health }, Sprint);
        // The 5 is scaled with the spawn: a WalkSpeed raised from 3.2 to 6.4 makes it 10.
        enemy.Brain.AddState(Sprint, new MoveToTarget(), enemy.Pace(5)).When(enemy.SeesUnit(), EnemyBrains.Chase);
    }
}
