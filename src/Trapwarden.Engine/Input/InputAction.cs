namespace Trapwarden.Engine;

/// <summary>What a finger has to do for an action to be performed.</summary>
internal enum Gesture { None, Press, Release, Tap, Hold }

/// <summary>One named action of an input map.</summary>
public sealed class InputAction
{
    private readonly Gesture _gesture;
    private readonly float _holdSeconds;
    private bool _performed;

    internal InputAction(Gesture gesture, float holdSeconds) => (_gesture, _holdSeconds) = (gesture, holdSeconds);

    /// <summary>The finger has come down.</summary>
    public event Action? Started;

    /// <summary>The finger has made the action's gesture.</summary>
    public event Action? Performed;

    /// <summary>Where the touch is, or last was, on the screen.</summary>
    public Vector2 Value { get; internal set; }

    internal void OnDown()
    {
        _performed = false;
        if (_gesture != Gesture.None)
        {
            Started?.Invoke();
        }

        PerformIf(_gesture == Gesture.Press);
    }

    internal void OnHeld(float seconds) => PerformIf(_gesture == Gesture.Hold && seconds >= _holdSeconds);

    internal void OnUp(bool isTap) => PerformIf(_gesture == Gesture.Release || (_gesture == Gesture.Tap && isTap));

    private void PerformIf(bool done)
    {
        if (done && !_performed)
        {
            _performed = true;
            Performed?.Invoke();
        }
    }
}
