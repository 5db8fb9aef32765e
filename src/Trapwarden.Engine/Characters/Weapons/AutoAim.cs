namespace Trapwarden.Engine;

/// <summary>Keeps the weapon on its node pointed at the nearest target in reach, ahead of it if it moves.</summary>
public sealed class AutoAim : Component, IFixedUpdatable
{
    /// <summary>A search is good for this long, however often a trigger is pressed.</summary>
    private const float ScanInterval = 0.15f;

    /// <summary>The farthest it aims ahead: a dash or a long march is over before the shot arrives.</summary>
    private const float MostLead = 2.5f;

    private Weapon? _weapon;
    private Collider? _target;
    private double _nextScan;

    public float ScanRadius { get; set; } = 10;

    public LayerMask TargetLayers { get; set; }

    /// <summary>Whether it turns the weapon, or only tells it when to fire.</summary>
    public bool Turns { get; set; } = true;

    /// <summary>How fast the weapon's shots fly; 0 if they arrive at once.</summary>
    public float ShotSpeed { get; set; }

    /// <summary>The last search's target, unless it has died or left the layers since.</summary>
    public Collider? Target =>
        _target is { IsRunning: true } && TargetLayers.Contains(_target.Node.Layer) ? _target : null;

    /// <summary>Searches if a search is due, turns to the target and tells whether there is one.</summary>
    public bool FindTarget()
    {
        if (Host.Clock.Time >= _nextScan || _target != Target)
        {
            _nextScan = Host.Clock.Time + ScanInterval;
            _target = Host.Physics.Nearest(Node.Position, Shape.Circle(Node.Position, ScanRadius), TargetLayers);
        }

        IsAsleep = _target is null;
        Turn();
        return _target is not null;
    }

    /// <summary>Keeps to the target, or finds the next if that is gone.</summary>
    public void Follow()
    {
        if (Target is null)
        {
            FindTarget();
        }
        else
        {
            Turn();
        }
    }

    public void FixedUpdate(float seconds)
    {
        if (_weapon?.State.Current is null or WeaponState.Idle || _weapon.Owner?.CanAct == false)
        {
            IsAsleep = true;
        }
        else
        {
            Follow();
        }
    }

    protected override void OnEnable() => (_weapon, _target, _nextScan) = (Node.Get<Weapon>(), null, 0);

    private void Turn()
    {
        if (!Turns || _target is null)
        {
            return;
        }

        var offset = _target.Center - Node.Position;
        if (ShotSpeed > 0 && _target.Body is { } body)
        {
            // What it does rather than what it wants, but without the jolts of a knockback.
            var pace = MathF.Min(body.Motion.Length(), body.Velocity.Length());
            offset += body.Velocity.Normalized() * MathF.Min(MostLead, pace * offset.Length() / ShotSpeed);
        }

        Node.Rotation = Angles.Of(offset);

        // While the weapon rests, its owner may be using another.
        if (_weapon is { State.Current: not WeaponState.DelayBetweenUses, Owner: { } owner }
            && owner.MovementState.Current == MovementState.Idle)
        {
            owner.Face(offset);
        }
    }
}
