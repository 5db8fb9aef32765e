namespace Trapwarden.Engine;

/// <summary>
/// Turns a held trigger into uses: a start, a delay, one shot or a burst of them, and a pause until the next.
/// It points along its node's x axis.
/// </summary>
public abstract class Weapon : Component, IFixedUpdatable
{
    private bool _triggerHeld;
    private int _shotsLeft;
    private float _wait;

    public StateMachine<WeaponState> State { get; } = new(WeaponState.Idle);

    public Character? Owner { get; set; }

    /// <summary>With an aim it starts a use only while that has a target, and turns to it.</summary>
    public AutoAim? Aim => field ??= Node.Get<AutoAim>();

    public float DelayBeforeUse { get; set; }

    /// <summary>Seconds from the last shot of one use to the start of the next.</summary>
    public float TimeBetweenUses { get; set; } = 1;

    public bool UsesBursts { get; set; }

    public int BurstLength { get; set; } = 1;

    public float BurstTimeBetweenShots { get; set; } = 0.1f;

    /// <summary>Played when a use starts.</summary>
    public FeedbackPlayer? StartFeedback { get; set; }

    /// <summary>Played at each shot.</summary>
    public FeedbackPlayer? UseFeedback { get; set; }

    /// <summary>Whether it needs physics steps even though it is idle.</summary>
    protected virtual bool IsBusy => false;

    private bool OwnerCanAct => Owner?.CanAct != false;

    /// <summary>Makes it idle, with its trigger released.</summary>
    public virtual void Initialize()
    {
        _triggerHeld = false;
        State.Change(WeaponState.Idle);
    }

    /// <summary>Starts a use if it can, and another after each for as long as it can and the trigger is held.</summary>
    public void PressTrigger()
    {
        _triggerHeld = true;
        if (State.Current == WeaponState.Idle && CanStart())
        {
            _wait = 0;
            TurnOn();
        }
    }

    /// <summary>A use that has started runs its course.</summary>
    public void ReleaseTrigger() => _triggerHeld = false;

    public virtual void FixedUpdate(float seconds)
    {
        _wait -= seconds;
        if (State.Current == WeaponState.Idle)
        {
            IsAsleep = !IsBusy;
        }
        else if (!OwnerCanAct && State.Current is WeaponState.Start or WeaponState.DelayBeforeUse)
        {
            // Stopped before its first shot, the use is called off, and the next may start once the owner can act.
            State.Change(WeaponState.Idle);
        }
        else if (!OwnerCanAct && State.Current != WeaponState.DelayBetweenUses)
        {
            Pause(TimeBetweenUses);
        }
        else if (State.Current == WeaponState.Start)
        {
            State.Change(WeaponState.DelayBeforeUse);
        }
        else if (_wait <= Clock.Tolerance)
        {
            Advance();
        }
    }

    /// <summary>Starts a use.</summary>
    protected virtual void TurnOn()
    {
        _shotsLeft = UsesBursts ? Math.Max(1, BurstLength) : 1;
        _wait += DelayBeforeUse;
        IsAsleep = false;
        State.Change(WeaponState.Start);
        StartFeedback?.Play();
    }

    /// <summary>Runs for each shot; whatever overrides it ends by running this.</summary>
    protected virtual void ShootRequestCo()
    {
        Shoot();
        UseFeedback?.Play();
    }

    protected abstract void Shoot();

    /// <summary>Whether a use would have something to hit; a weapon without an aim always has.</summary>
    protected virtual bool HasTarget() => Aim?.FindTarget() != false;

    protected override void OnDisable() => Initialize();

    private bool CanStart() => IsRunning && OwnerCanAct && HasTarget();

    private void Advance()
    {
        if (_shotsLeft > 0)
        {
            _shotsLeft--;
            State.Change(WeaponState.Use);
            Aim?.Follow();
            ShootRequestCo();
            _wait += _shotsLeft > 0 ? BurstTimeBetweenShots : 0;
        }
        else if (State.Current == WeaponState.Use)
        {
            Pause(_wait + TimeBetweenUses);
        }
        else if (_triggerHeld && CanStart())
        {
            TurnOn();
        }
        else
        {
            State.Change(WeaponState.Idle);
        }
    }

    private void Pause(float seconds)
    {
        (_shotsLeft, _wait) = (0, seconds);
        State.Change(WeaponState.DelayBetweenUses);
    }
}
