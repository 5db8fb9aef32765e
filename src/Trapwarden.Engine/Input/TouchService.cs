namespace Trapwarden.Engine;

/// <summary>
/// Turns the touches that the interface left to the world into the actions of an input map. The pointer is the one
/// finger. A tap is a touch that ends where it began, however long it lasted.
/// </summary>
public sealed class TouchService(string mapJson)
{
    /// <summary>How far a finger may stray, in units of the screen, and still tap.</summary>
    private const float TapRadius = 28;

    private readonly OrderedDictionary<string, InputAction> _actions = InputMapReader.Read(mapJson);
    private readonly Host _host = Host.Current;
    private Vector2 _downPosition;
    private double _downTime;
    private bool _isDown;
    private bool _hasStrayed;

    /// <summary>A finger that is down has moved to a screen position.</summary>
    public event Action<Vector2>? FingerMoved;

    /// <summary>While this is off no action starts, and a touch that was under way is forgotten.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            _isDown = false;
            _host.Input.WorldTouch -= OnTouch;
            _host.Input.Dispatched -= OnFrame;
            if (value)
            {
                _host.Input.WorldTouch += OnTouch;
                _host.Input.Dispatched += OnFrame;
            }
        }
    }

    /// <exception cref="KeyNotFoundException">The map has no such action.</exception>
    public InputAction FindAction(string map, string action) => _actions[$"{map}/{action}"];

    private void OnTouch(PointerEvent e)
    {
        if (e.Phase == PointerPhase.Down)
        {
            (_isDown, _hasStrayed, _downPosition, _downTime) = (true, false, e.Position, _host.Clock.RealTime);
        }
        else if (!_isDown)
        {
            return;
        }

        _hasStrayed |= Vector2.Distance(e.Position, _downPosition) > TapRadius;
        _isDown = e.Phase is PointerPhase.Down or PointerPhase.Move;
        foreach (var action in _actions.Values)
        {
            action.Value = e.Position;
        }

        if (e.Phase == PointerPhase.Move)
        {
            FingerMoved?.Invoke(e.Position);
            return;
        }

        foreach (var action in _actions.Values)
        {
            if (e.Phase == PointerPhase.Down)
            {
                action.OnDown();
            }
            else
            {
                action.OnUp(isTap: e.Phase == PointerPhase.Up && !_hasStrayed);
            }
        }
    }

    private void OnFrame()
    {
        for (var i = 0; _isDown && i < _actions.Count; i++)
        {
            _actions.GetAt(i).Value.OnHeld((float)(_host.Clock.RealTime - _downTime) + Clock.Tolerance);
        }
    }
}
