namespace Trapwarden.Engine;

/// <summary>Walks a character's body the way it is told, and keeps its movement state true.</summary>
public sealed class Movement : Component, IFixedUpdatable
{
    private Character _character = null!;
    private float _multiplier = 1;
    private float _slowedFor;
    private bool _walking;

    /// <summary>Its usual speed. Setting it also sets <see cref="MovementSpeed"/>.</summary>
    public float WalkSpeed
    {
        get;
        set => field = MovementSpeed = value;
    }

    /// <summary>The speed in use, before slows.</summary>
    public float MovementSpeed { get; set; }

    /// <summary>Where to go; zero to stand. A vector shorter than 1 walks more slowly.</summary>
    public Vector2 Direction { get; set; }

    /// <summary>Multiplies the speed for a while, in place of an earlier slow.</summary>
    public void Slow(float multiplier, float seconds) => (_multiplier, _slowedFor) = (multiplier, seconds);

    public void FixedUpdate(float seconds)
    {
        _slowedFor -= seconds;
        if (_character.MovementState.Current == MovementState.Dashing)
        {
            _walking = false;
            return;
        }

        var heading = Direction.LengthSquared() > 1 ? Vector2.Normalize(Direction) : Direction;
        Walk(_character.CanAct ? heading * MovementSpeed * (_slowedFor > 0 ? _multiplier : 1) : Vector2.Zero);
    }

    protected override void OnCreate() => _character = Node.Get<Character>()!;

    protected override void OnDisable()
    {
        (Direction, MovementSpeed, _slowedFor) = (Vector2.Zero, WalkSpeed, 0);
        Walk(Vector2.Zero);
    }

    private void Walk(Vector2 velocity)
    {
        _character.Body?.Velocity = velocity;
        var walking = velocity != Vector2.Zero;
        if (walking)
        {
            _character.Face(velocity);
        }

        // The dead keep the state they fell in: a change would start them idling.
        if (walking != _walking && _character.Condition.Current != CharacterCondition.Dead)
        {
            _character.MovementState.Change(walking ? MovementState.Walking : MovementState.Idle);
            _walking = walking;
        }
    }
}
