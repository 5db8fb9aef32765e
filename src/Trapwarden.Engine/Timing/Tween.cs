namespace Trapwarden.Engine;

/// <summary>Takes a node's position or scale to a new value over time, or until the node is destroyed.</summary>
public sealed class Tween
{
    private readonly Action<Node, Vector2> _apply;
    private readonly Vector2 _from;
    private readonly Vector2 _to;
    private readonly float _seconds;
    private Easing _easing = Ease.OutQuad;
    private Action? _then;
    private bool _realTime;
    private float _elapsed;

    internal Tween(Node node, Vector2 from, Vector2 to, float seconds, Action<Node, Vector2> apply) =>
        (Node, _from, _to, _seconds, _apply) = (node, from, to, seconds, apply);

    public bool IsOver { get => field || Node.IsDestroyed; private set; }

    internal Node Node { get; }

    public Tween With(Easing easing)
    {
        _easing = easing;
        return this;
    }

    /// <summary>Lets the tween go on while the game is paused.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    /// <summary>What happens on arrival; not when the tween is stopped.</summary>
    public Tween Then(Action action)
    {
        _then = action;
        return this;
    }

    public void Stop() => IsOver = true;

    internal void Advance(Clock clock)
    {
        _elapsed += _realTime ? clock.RealDelta : clock.Delta;
        var arrived = _elapsed >= _seconds - Clock.Tolerance;
        _apply(Node, Vector2.Lerp(_from, _to, _easing(arrived ? 1 : _elapsed / _seconds)));
        if (arrived)
        {
            Stop();
            _then?.Invoke();
        }
    }
}
