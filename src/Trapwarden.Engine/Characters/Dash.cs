namespace Trapwarden.Engine;

/// <summary>Throws a character forward in a straight line, now and then.</summary>
public sealed class Dash : Component, IFixedUpdatable
{
    private Character _character = null!;
    private Vector2 _velocity;
    private float _remaining;
    private double _readyAt;

    public float Distance { get; set; } = 5;

    public float Duration { get; set; } = 0.4f;

    /// <summary>Seconds from the end of one dash until the next may start.</summary>
    public float Cooldown { get; set; } = 3;

    /// <summary>What is switched on only during a dash, such as a damage area.</summary>
    public Node? WhileDashing { get; set; }

    public bool IsPermitted => IsRunning && _character.CanAct;

    public bool IsReady => Host.Clock.Time >= _readyAt;

    public void Begin(Vector2 direction)
    {
        if (!IsPermitted || !IsReady)
        {
            return;
        }

        _velocity = direction.Normalized() * Distance / Duration;
        _readyAt = Host.Clock.Time + Duration + Cooldown;
        (_remaining, IsAsleep) = (Duration, false);
        _character.Face(direction);
        _character.MovementState.Change(MovementState.Dashing);
        WhileDashing?.Active = true;
    }

    public void FixedUpdate(float seconds)
    {
        if (_remaining <= Clock.Tolerance || !_character.CanAct)
        {
            Finish();
            return;
        }

        _remaining -= seconds;
        _character.Body?.Velocity = _velocity;
    }

    protected override void OnCreate() => _character = Node.Get<Character>()!;

    protected override void OnEnable()
    {
        _readyAt = 0;
        Finish();
    }

    private void Finish()
    {
        IsAsleep = true;
        WhileDashing?.Active = false;
        if (_character.MovementState.Current == MovementState.Dashing)
        {
            _character.Body?.Velocity = Vector2.Zero;
            _character.MovementState.Change(MovementState.Idle);
        }
    }
}
