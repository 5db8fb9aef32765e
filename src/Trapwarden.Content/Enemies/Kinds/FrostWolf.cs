/*
 * A brawler with one more state: Chase leads to Pounce when the dash is ready and the distance
 * suits, and the end of the dash leads back to Chase.
 */
namespace Trapwarden.Content;

/// <summary>Quick fodder that leaps the last few paces.</summary>
internal static class FrostWolf
{
    public static readonly EnemyKind Kind = new(FrostWolfRig.Data, Equip)
    {
        Title = "enemy.frostWolf",
        Description = "enemy.frostWolf.description",
        Portrait = EnemyArt.FrostWolfPortrait,
        Health = 25,
        Speed = 4.2f,
        CitadelDamage = 30,
        Loot = Loot.Fodder,
        Height = 2.3f,
        Radius = 0.75f,
        Remains = Debris.Snow,
    };

    private const string Pounce = nameof(Pounce);

    private static void Equip(EnemyBody enemy)
    {
        var dash = enemy.Root.Add(new Dash { Distance = 3.5f, Duration = 0.4f, Cooldown = 3 });
        // The leap covers 3.5, so from nearer it would carry the wolf past its target; from 5.5 it
        // lands 2 units short, almost at arm's length (1.85).
        var canPounce = new BrainDecisionDashReady { dashAbility = dash, minDistance = 3.5f, maxDistance = 5.5f };
        enemy.Brawl(new Blow(Damage: 3.5f, Rest: 0.55f)).Chase.When(canPounce, Pounce);
        enemy.AddDash(Pounce);
        enemy.OnEntering(Pounce, new SoundStep(Sounds.Dash));
    }
}
