/*
 * Gives the base its health and turrets, and turns contacts, bombs and healing into health
 * changes. At start it takes its health from CitadelData and, one frame later, arms each turret
 * from the entry with the same row and index. Bombs and heals play feedback at once, act after a
 * delay and raise their End event after a second, equal delay. When the health dies, the turrets
 * stop and OnDeath is raised.
 */
namespace Trapwarden;

/// <summary>The player's base. An enemy that reaches it hurts it and dies; when it falls, the level is lost.</summary>
public sealed class Citadel : Component
{
    public CitadelData? data;
    public LayerMask enemyMask;

    /// <summary>The turret at each place, by row (x) and index (y).</summary>
    public Dictionary<GridPosition, AttackSkill?>? turrets = [];

    /// <summary>Moved to the cell that an effect comes from, before its feedback plays.</summary>
    public Node? cellPosition;

    public FeedbackPlayer? healFeedback;
    public float healDelay = 0.75f;
    public FeedbackPlayer? bombFeedback;
    public float bombDamageDelay = 1.5f;

    private Health? _health;

    public delegate void CitadelEvent();

    public event CitadelEvent? OnDeath;

    /// <summary>
    /// Returns at once; the damage and the answer to the trap follow in a routine.
    /// </summary>
    public void HitWithBomb(float damage, Vector2 position)
    {
        cellPosition?.Position = position;
        bombFeedback?.Play();
        Run(TakeBomb(damage));
    }

    public void Heal(float value, Vector2 position)
    {
        cellPosition?.Position = position;
        healFeedback?.Play();
        Run(TakeHealing(value));
    }

    protected override void OnCreate() => Node.Get<Collider>()?.Entered += OnContact;

    protected override void OnStart()
    {
        _health = Node.Get<Health>();
        if (_health is not null)
        {
            // Without data the maximum that Health already has is kept. Both values are set before
            // the reset, which then fills up to the new maximum.
            _health.InitialHealth = _health.MaximumHealth = data?.HP ?? _health.MaximumHealth;
            _health.ResetToMaximum();
            _health.Died += Fall;
        }

        Run(SetUpTurrets());
    }

    private Routine SetUpTurrets()
    {
        // A turret may be handed its weapon as late as its own start.
        yield return Wait.NextFrame;
        // Without data or turrets no turret is set up, but the health and its Died handler are
        // already in place.
        if (data is null || turrets is null)
        {
            Log.Error("Citadel Start: CitadelData or ElementsData or TurretList is NULL");
            yield break;
        }

        foreach (var (place, skill) in turrets)
        {
            SetUpTurret(data, place, skill);
        }
    }

    private static void SetUpTurret(CitadelData data, GridPosition place, AttackSkill? skill)
    {
        if (skill is null)
        {
            Log.Error("Citadel Start: the weapon handling skill is NULL for {0}", place);
            return;
        }

        // A weapon that the skill already holds goes before the handler's current one. If neither
        // exists this is logged, and the setup below still runs.
        if ((skill.Weapon ?? skill.Node.Get<WeaponHandler>()?.CurrentWeapon) is { } weapon)
        {
            skill.SetWeapon(weapon);
        }
        else
        {
            Log.Error("Citadel Start: WeaponHandler or its CurrentWeapon is NULL for {0}", place);
        }

        // The place must match an entry in the data by row and index; otherwise the turret gets no
        // damage values.
        if (data.Find(place.X, place.Y) is { } turret)
        {
            // The damage is given for the turret's own element alone, and the row's availability
            // is passed along with it.
            skill.Setup(null, null, new() { [turret.element] = turret.Damage }, 1, data.IsRowAvailable(place.X));
        }
        else
        {
            Log.Error("Citadel Start: TurretData is NULL for {0}", place);
        }
    }

    private void OnContact(Collider other)
    {
        // An enemy that is already dead must not hurt the base on touching it. One without a
        // Health component still counts, because null is not a dead Health.
        if (enemyMask.ContainsLayer(other.Node.Layer) && other.Node.Get<Enemy>() is { } enemy
            && other.Node.Get<Health>() is not { IsDead: true })
        {
            _health?.Damage(enemy.CitadelDamage, enemy.Node, Vector2.Zero);
            enemy.Kill();
        }
    }

    private Routine TakeBomb(float damage)
    {
        // With the default of 1.5 seconds the damage lands at 1.5 and the answer comes at 3.
        yield return Wait.Seconds(bombDamageDelay);
        _health?.Damage(damage, Node, -Vector2.UnitY);
        yield return Wait.Seconds(bombDamageDelay);
        // Raised even without a Health component, because the stage waits for a trap to be
        // answered.
        TrapEvent.Trigger(EventStage.End, TrapType.Damage, null);
    }

    private Routine TakeHealing(float value)
    {
        // With the default of 0.75 seconds the healing comes at 0.75 and the End event at 1.5.
        yield return Wait.Seconds(healDelay);
        _health?.Receive(value);
        yield return Wait.Seconds(healDelay);
        PartyBoostEvent.Trigger(EventStage.End, PartyBoosterType.Heal, PartyBoosterSource.None, Vector2.Zero);
    }

    private void Fall()
    {
        // Turrets stop before OnDeath is raised, so its listeners find them no longer attacking. A
        // missing dictionary counts as empty.
        foreach (var (_, skill) in turrets ?? [])
        {
            skill?.StopAttack();
        }

        OnDeath?.Invoke();
    }
}
