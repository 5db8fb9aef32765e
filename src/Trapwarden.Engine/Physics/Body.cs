namespace Trapwarden.Engine;

/// <summary>
/// Lets the physics step move a node that has a solid collider. A body never turns, and it stands still while it is
/// disabled. Setting the node's position puts it there.
/// </summary>
public sealed class Body : Component
{
    /// <summary>The share of a push that is lost per second.</summary>
    private const float PushDecay = 8;

    private Vector2 _push;

    /// <summary>The velocity it tries to keep; others may be in its way.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Decides who gives way in a crowd, and how far a push carries.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>Whether nothing can move it.</summary>
    public bool Pinned { get; set; }

    /// <summary>How it really moved in the last step, in units a second.</summary>
    public Vector2 Motion { get; internal set; }

    /// <summary>The strength of the <see cref="Push"/> that carries a mass so far.</summary>
    public static float ForceToMove(float mass, float distance) => mass * distance * PushDecay;

    /// <summary>Knocks it aside. Pushes don't add up, so a volley throws no farther than its strongest hit.</summary>
    public void Push(Vector2 force)
    {
        var push = force / Mass;
        if (IsRunning && !Pinned && push.LengthSquared() > _push.LengthSquared())
        {
            _push = push;
        }
    }

    internal Vector2 TakeVelocity(float seconds)
    {
        if (!IsRunning || Pinned)
        {
            return Vector2.Zero;
        }

        var velocity = Velocity + _push;
        _push = _push.LengthSquared() > 1e-3f ? _push * (1 - PushDecay * seconds) : Vector2.Zero;
        return velocity;
    }

    protected override void OnDisable() => Velocity = _push = Motion = Vector2.Zero;
}
