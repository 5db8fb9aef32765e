namespace Trapwarden.Engine;

/// <summary>
/// Gives a node an extent. A solid collider is found by queries and triggers on its node's layer, blocks the layers
/// that the collision table names, and moves by itself if the node has a <see cref="Body"/>. A trigger blocks nothing
/// and is found by nothing: it only senses solid colliders.
/// </summary>
public abstract class Collider : Component
{
    private Solid? _solid;
    private Sensor? _sensor;

    /// <summary>A trigger has begun to touch a solid collider.</summary>
    public event Action<Collider>? Entered;

    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; init; }

    /// <summary>The layers that a trigger senses.</summary>
    public LayerMask Senses { get; set; } = new(~0);

    public abstract Shape Shape { get; }

    public Vector2 Center => Node.ToWorld(Offset);

    public Rect Bounds => Shape.Bounds;

    public Body? Body => _solid?.Body;

    /// <summary>What a trigger touched at the last physics step.</summary>
    public IReadOnlyList<Collider> Touching => _sensor?.Touching ?? (IReadOnlyList<Collider>)[];

    internal void Enter(Collider other) => Entered?.Invoke(other);

    protected override void OnDestroy() => _solid?.Release();

    private protected override void RunningChanged()
    {
        if (IsTrigger)
        {
            (_sensor ??= new Sensor(this, Host.Physics)).SetPresent(IsRunning);
        }
        else
        {
            (_solid ??= new Solid(this, Host.Physics)).SetPresent(IsRunning);
        }
    }
}
