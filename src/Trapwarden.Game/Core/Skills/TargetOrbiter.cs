namespace Trapwarden;

/// <summary>Carries a projectile round a target, following that and drifting outwards.</summary>
public sealed class TargetOrbiter : Component, ILateUpdatable
{
    [Optional]
    public Node? target;
    public bool follow = true;
    public Vector2 offset;

    /// <summary>Degrees a second.</summary>
    public float speed;

    private bool _ok;
    private Vector2 _lastPosition;
    private Vector2 _position;
    private float _moveSpeed;

    public void Setup(Node? orbitTarget, float orbitSpeed, float moveSpeed)
    {
        (target, speed, _moveSpeed) = (orbitTarget, orbitSpeed, moveSpeed / 10);
        if (target is not null)
        {
            (_position, _lastPosition) = (target.Position + offset, target.Position);
        }

        CheckOK();
    }

    public void CheckOK()
    {
        _ok = target is not null && speed > 0;
        Node.Get<Projectile>()?.SelfPropelled = !_ok;
    }

    public void LateUpdate(float seconds)
    {
        if (!_ok)
        {
            return;
        }

        // When its owner has been merged away, it goes on round the place where that stood.
        if (follow && target.Exists())
        {
            var center = target.Position + offset;
            Node.Position += center - _lastPosition;
            _position = _lastPosition = center;
        }

        var arm = Node.Position - _position;
        arm += arm.Normalized() * (_moveSpeed * seconds);
        Node.Position = _position + arm.Rotated(speed * seconds);
        Node.Rotation += speed * seconds;
    }

    protected override void OnCreate() => CheckOK();
}
