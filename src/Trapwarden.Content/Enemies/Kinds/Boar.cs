/*
 * Adds a charge to an ordinary brawl. From Chase the brain goes to Brace once the dash is ready,
 * stays there while the lane is shown, goes on to Charge, and returns to Chase when the dash is
 * over. The cooldown of 5 leaves time for plain blows in between.
 */
namespace Trapwarden.Content;

/// <summary>Paws the ground, shows where it is going, and charges.</summary>
internal static class Boar
{
    public static readonly EnemyKind Kind = new(BoarRig.Data, Equip)
    {
        Title = "enemy.boar",
        Description = "enemy.boar.description",
        Portrait = EnemyArt.BoarPortrait,
        Type = EnemyType.Chieftain,
        Health = 60,
        Speed = 2.8f,
        CitadelDamage = 50,
        Loot = Loot.Middling,
        Height = 2.4f,
        Radius = 0.95f,
        Sight = 7,
        Remains = Debris.Dust,
    };

    private const string Brace = nameof(Brace);
    private const string Charge = nameof(Charge);

    private static void Equip(EnemyBody enemy)
    {
        var tusks = enemy.Hurt(
            enemy.Chest.Child("Tusks"),
            new CircleCollider { Radius = Kind.Radius + 0.3f, IsTrigger = true },
            new Blow(Damage: 12, Rest: 0, Shove: 0.5f));

        // Only controllers on active nodes are scaled, and the tusks are active only during a charge.
        enemy.Root.Add(new DamageOnTouchController { damageOnTouch = tusks });
        var dash = enemy.Root.Add(new Dash { Distance = 6, Duration = 0.45f, Cooldown = 5, WhileDashing = tusks.Node });
        // Half a unit longer than the dash of 6, so the warning covers the whole run.
        var mark = AttackMarks.Lane(enemy.Brain.Node, new Vector2(6.5f, 2));
        // Brace lasts for this same duration, so clip, mark and waiting end together and the
        // charge follows at once. A longer clip lengthens all three.
        mark.duration = mark.aimDuration = enemy.Timing(AnimationState.DashPrepare).Y;

        var hunt = enemy.Brawl(new Blow(Damage: 7, Rest: 0.9f));
        hunt.Chase.When(new BrainDecisionDashReady { dashAbility = dash }, Brace);
        enemy.Brain
            .AddState(Brace, enemy.Play(AnimationState.DashPrepare), new BrainActionAttackMark { attackMark = mark })
            .When(new TimeInState(mark.duration), Charge);
        enemy.AddDash(Charge);
        enemy.OnEntering(Charge, new SoundStep(Sounds.Dash));
    }
}
