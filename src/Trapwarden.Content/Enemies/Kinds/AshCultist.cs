namespace Trapwarden.Content;

/// <summary>Casts dark fire, and once, when badly hurt, vanishes and turns up among the party.</summary>
internal static class AshCultist
{
    public static readonly EnemyKind Kind = new(AshCultistRig.Data, Equip)
    {
        Title = "enemy.ashCultist",
        Description = "enemy.ashCultist.description",
        Portrait = EnemyArt.AshCultistPortrait,
        Health = 50,
        Speed = 2.8f,
        CitadelDamage = 40,
        Loot = Loot.Middling,
        Height = 2.5f,
        Radius = 0.65f,
        Sight = 8,
        Remains = Debris.Cinders,
    };

    private const string Panic = nameof(Panic);
    private const string Fade = nameof(Fade);
    private const string Blink = nameof(Blink);
    private const string Return = nameof(Return);

    /// <summary>Beside a unit any farther back he could land on the citadel, unseen and unstoppable.</summary>
    private static readonly Rect FrontLine = Rect.Between(new Vector2(-12, -20), new Vector2(12, 7));

    private static readonly Shot DarkFire = new(
        nameof(DarkFire), EnemyArt.DarkFire, new Blow(10, Rest: 1.4f, Element.Dark),
        Speed: 10, Sounds.Fireball, Debris.Hex);

    private static void Equip(EnemyBody enemy)
    {
        enemy.Pelt(DarkFire, range: 8).Chase.When(new BrainDecisionHealthPercent { HealthValue = 60 }, Panic);
        enemy.Brain.AddState(Panic)
            .When(new DetectTarget { Zone = FrontLine, TargetLayers = Layers.AllUnits }, Fade)
            .When(new TimeInState(0), EnemyBrains.March);

        // The jump falls in the middle of the clip, where nothing of him is to be seen.
        enemy.Brain.AddState(Fade, enemy.Play(AnimationState.Ability1)).When(new TimeInState(0.4f), Blink);
        enemy.Brain.AddState(Blink, new BrainActionTeleportToTarget { character = enemy.Character, radius = 2.2f })
            .When(new TimeInState(0), Return);
        enemy.Brain.AddState(Return).When(new TimeInState(0.4f), EnemyBrains.Chase);
        enemy.OnEntering(Fade, new SoundStep(Sounds.Spell), Debris.Cinders.At(enemy.Chest));
        enemy.OnEntering(Return, Debris.Cinders.At(enemy.Chest));
    }
}
