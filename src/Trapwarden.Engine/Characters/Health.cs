namespace Trapwarden.Engine;

/// <summary>Someone has lost health. The instigator is the object that dealt the damage, not its owner.</summary>
public readonly record struct DamageTakenEvent(Health Health, Node Instigator, float Damage, Vector2 Direction);

/// <summary>What a node can take before it dies. The dead have no solid collider, so nothing finds them.</summary>
public sealed class Health : Component, IUpdatable
{
    private Character? _character;
    private ResistanceProcessor? _resistances;
    private float _deadFor;

    /// <summary>It has taken damage, which may be about to kill it.</summary>
    public event Action? Hit;

    public event Action? Died;

    public float MaximumHealth { get; set; } = 10;

    /// <summary>What it is created and revived with; its maximum, if 0.</summary>
    public float InitialHealth { get; set; }

    public float CurrentHealth { get; private set; }

    public bool IsDead { get; private set; }

    public bool Invulnerable { get; set; }

    /// <summary>Seconds from its death until its node is switched off, or null if it stays.</summary>
    public float? RemoveAfter { get; set; }

    /// <summary>Played at each hit that it survives.</summary>
    public FeedbackPlayer? DamageFeedback { get; set; }

    public FeedbackPlayer? DeathFeedback { get; set; }

    public bool CanBeHurt => !IsDead && !Invulnerable;

    private float StartingHealth => InitialHealth > 0 ? InitialHealth : MaximumHealth;

    /// <summary>Takes damage that has no type, and so is never resisted.</summary>
    public void Damage(float amount, Node instigator, Vector2 direction)
    {
        if (!CanBeHurt || amount <= 0)
        {
            return;
        }

        CurrentHealth = MathF.Max(0, CurrentHealth - amount);
        Hit?.Invoke();
        Host.Bus.Raise(new DamageTakenEvent(this, instigator, amount, direction));
        if (CurrentHealth > 0)
        {
            DamageFeedback?.Play();
        }
        else
        {
            Kill();
        }
    }

    /// <summary>Takes typed damages, less what it resists, together with their slows and conditions.</summary>
    public void Damage(List<TypedDamage> damages, Node instigator, Vector2 direction)
    {
        if (!CanBeHurt)
        {
            return;
        }

        var total = 0f;
        foreach (var damage in damages)
        {
            var amount = Host.Random.Range(damage.MinDamage, damage.MaxDamage);
            total += _resistances?.Resist(damage.Type, amount) ?? amount;
            SufferEffects(damage);
        }

        Damage(total, instigator, direction);
    }

    /// <summary>
    /// Gains health up to its maximum. A negative amount takes health away, but never the last of it.
    /// </summary>
    public void Receive(float amount)
    {
        if (!IsDead)
        {
            var least = MathF.Min(1, CurrentHealth);
            CurrentHealth = MathF.Min(MathF.Max(CurrentHealth + amount, least), MaximumHealth);
        }
    }

    public void ResetToMaximum() => CurrentHealth = MaximumHealth;

    public void Kill()
    {
        if (IsDead)
        {
            return;
        }

        (CurrentHealth, IsDead, _deadFor) = (0, true, 0);
        IsAsleep = RemoveAfter is null;
        _character?.Collider?.Enabled = false;
        _character?.Condition.Change(CharacterCondition.Dead);
        DeathFeedback?.Play();
        Died?.Invoke();
    }

    public void Revive()
    {
        (CurrentHealth, IsDead, IsAsleep) = (StartingHealth, false, true);
        _character?.Collider?.Enabled = true;
        _character?.Condition.Change(CharacterCondition.Normal);
    }

    public void Update(float seconds)
    {
        _deadFor += seconds;
        if (_deadFor >= RemoveAfter)
        {
            IsAsleep = true;
            Node.Active = false;
        }
    }

    protected override void OnCreate()
    {
        _character = Node.Get<Character>();
        _resistances = Node.GetBelow<ResistanceProcessor>();
        CurrentHealth = StartingHealth;
        IsAsleep = true;
    }

    private void SufferEffects(TypedDamage damage)
    {
        if (damage.AppliesMovementMultiplier)
        {
            _character?.Movement?.Slow(damage.MovementMultiplier, damage.MovementMultiplierDuration);
        }

        if (damage.ForcesCondition)
        {
            _character?.Force(damage.ForcedCondition, damage.ForcedConditionDuration);
        }
    }
}
