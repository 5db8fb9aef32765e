namespace Trapwarden.Engine;

/// <summary>
/// Stands where it is; and if another state has led it away, walks back there after a moment. Where it stands, it may
/// step aside to make room for those around it.
/// </summary>
public sealed class HoldPost : BrainAction
{
    private const float NearEnough = 0.3f;

    /// <summary>Seconds it waits for more to do before it turns back: longer than a lull in a fight.</summary>
    private const float Patience = 3;

    private Vector2 _post;
    private bool _isAway;

    /// <summary>Which way it steps while it stands, or zero where it has room enough.</summary>
    public Func<Vector2>? Room { get; init; }

    public override void Perform()
    {
        var offset = _post - Node.Position;
        _isAway &= offset.Length() > NearEnough;
        var aside = Vector2.Zero;
        if (!_isAway)
        {
            // Being jostled or carried elsewhere moves the post; else two with one post would shove for ever.
            _post = Node.Position;
            aside = Room?.Invoke() ?? Vector2.Zero;
        }

        Character?.Movement?.Direction = aside != Vector2.Zero ? aside
            : _isAway && Brain!.TimeInState >= Patience ? offset.Normalized()
            : Vector2.Zero;
    }

    public override void OnExit()
    {
        _isAway = true;
        Character?.Movement?.Direction = Vector2.Zero;
    }
}
