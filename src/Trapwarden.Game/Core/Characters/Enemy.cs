namespace Trapwarden;

public delegate void EnemyEventHandler(Enemy enemy);

/// <summary>
/// Ties a character to the battle: it scales the character afresh at each spawn, animates what it does, and reports
/// its death.
/// </summary>
public class Enemy : Component
{
    public EnemyData? data;

    /// <summary>What the citadel loses when this enemy reaches it, before scaling.</summary>
    public int citadelDamage = 10;

    [Optional]
    public WeaponManager? weaponManager;
    public SkeletonModel? skeleton;
    public SpriteRenderer? shadow;

    private readonly List<DamageOnTouchController> _contactDamages = [];
    private Character? _character;
    private Brain? _brain;
    private Movement? _movement;
    private WeaponHandler? _handleWeapon;
    private Body? _rb;
    private Health? _health;
    private float _speed;
    private float _healthAmount;
    private bool _initialized;

    public event EnemyEventHandler? OnDead;

    public string EnemyName => Name;

    public EnemyType Type => data?.Type ?? EnemyType.Normal;

    public float CitadelDamage { get; private set; }

    /// <summary>Starts a new life. Scaling begins from the authored values, so it never piles up.</summary>
    /// <param name="values">Factors on its attributes; one that is absent counts as 1.</param>
    public virtual void Setup(IReadOnlyDictionary<Attribute, float> values, Node? target)
    {
        Initialize();
        _brain?.Target = target;
        SetupHealth(values.GetValueOrDefault(Attribute.Health, 1));
        SetupPower(values.GetValueOrDefault(Attribute.Power, 1));
        _movement?.WalkSpeed = values.GetValueOrDefault(Attribute.Speed, 1) * _speed;
        shadow?.Enabled = true;
        Play(AnimationState.Appear);
    }

    public void Kill() => _health?.Kill();

    protected virtual void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _rb = Node.Get<Body>();
        _character = Node.Get<Character>();
        (_movement, _handleWeapon) = (_character?.Movement, _character?.WeaponHandler);
        (_health, _brain) = (_character?.Health, _character?.Brain);
        _speed = _movement?.WalkSpeed ?? 0;
        _healthAmount = _health?.MaximumHealth ?? 0;
        _health?.Died += OnDeath;
        _health?.Hit += OnHit;
        _handleWeapon?.WeaponChanged += OnWeaponChanged;
        _character?.MovementState.Changed += OnMovementStateChanged;
    }

    protected virtual void OnHit() => Play(AnimationState.Hit);

    protected virtual void OnDeath()
    {
        shadow?.Enabled = false;
        Play(AnimationState.Dead);
        _rb?.Velocity = Vector2.Zero;
        OnDead?.Invoke(this);
        EnemyDeathEvent.Trigger(EventStage.End, this);
    }

    protected virtual void OnMovementStateChanged()
    {
        // A dash that death cuts short ends in the idle state, which must not raise the fallen.
        if (_health is { IsDead: true })
        {
            return;
        }

        switch (_character?.MovementState.Current)
        {
            case MovementState.Walking: Play(AnimationState.Walk); break;
            case MovementState.Idle: Play(AnimationState.Idle); break;
        }
    }

    protected virtual void OnWeaponChanged()
    {
        if (_handleWeapon?.CurrentWeapon is { } weapon)
        {
            weapon.Node.LocalScale = Vector2.One;
            weapon.State.Changed -= OnWeaponStateChanged;
            weapon.State.Changed += OnWeaponStateChanged;
        }
    }

    protected virtual void OnWeaponStateChanged()
    {
        if (_handleWeapon?.CurrentWeapon?.State.Current == WeaponState.Start)
        {
            Play(AnimationState.Attack);
        }
    }

    private static void SetupDamageOnTouch(DamageOnTouchController? controller, float powerMultiplier) =>
        controller?.Setup(powerMultiplier);

    private void SetupHealth(float multiplier)
    {
        if (_health is null)
        {
            return;
        }

        _health.InitialHealth = _health.MaximumHealth = multiplier * _healthAmount;
        _health.ResetToMaximum();
        if (_character?.Condition.Current == CharacterCondition.Dead)
        {
            // It fell in the middle of a stride; only a change of state would set its feet going again.
            _character.MovementState.Change(MovementState.Idle);
            _health.Revive();
        }
    }

    private void SetupPower(float multiplier)
    {
        Run(SetupWeaponCo(multiplier));
        _contactDamages.Clear();
        foreach (var controller in Node.GetAllBelow(_contactDamages))
        {
            SetupDamageOnTouch(controller, multiplier);
        }

        weaponManager?.Setup(multiplier);
        CitadelDamage = multiplier * citadelDamage;
    }

    /// <summary>Waits a frame, because a new character may be handed its weapon as late as its start.</summary>
    private Routine SetupWeaponCo(float powerMultiplier)
    {
        yield return Wait.NextFrame;
        _handleWeapon?.CurrentWeapon?.Ready(powerMultiplier);
        OnWeaponChanged();
    }

    private void Play(AnimationState state) => skeleton?.PlayAnimation(state, false);
}
