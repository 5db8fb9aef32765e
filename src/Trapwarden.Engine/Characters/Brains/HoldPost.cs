namespace Trapwarden.Engine;

/// <summary>Stands where it is; and if another state has led it away, walks back there after a moment.</summary>
public sealed class HoldPost : BrainAction
{
    private const float NearEnough = 0.3f;

    /// <summary>Seconds it waits for more to do before it turns back: longer than a lull in a fight.</summary>
    private const float Patience = 3;

    private Vector2 _post;
    private bool _isAway;

    public override void Perform()
    {
        var offset = _post - Node.Position;
        _isAway &= offset.Length() > NearEnough;
        if (!_isAway)
        {
            // Being jostled or carried elsewhere moves the post; else two with one post would shove for ever.
            _post = Node.Position;
        }

        Character?.Movement?.Direction = _isAway && Brain!.TimeInState >= Patience ? offset.Normalized() : Vector2.Zero;
    }

    public override void OnExit()
    {
        _isAway = true;
        Character?.Movement?.Direction = Vector2.Zero;
    }
}
