namespace Trapwarden.Engine;

/// <summary>Hands the pointer and the keyboard to the controls of the host's canvases.</summary>
public sealed class InterfaceInput(Clock clock) : IInterfaceInput
{
    /// <summary>Real seconds within which a second press on the same spot is the rest of a double click.</summary>
    public const float DoubleClickTime = 0.4f;

    /// <summary>How far a press may wander before it is a drag of the scroll area around it.</summary>
    private const float DragDistance = 28;

    /// <summary>Where in a control to look for a spot that nothing covers, in fractions of its size.</summary>
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f, 0.02f, 0.98f];

    private readonly List<Canvas> _canvases = [];
    private Control? _hovered;
    private Control? _pressed;
    private ScrollArea? _scrollArea;
    private TextField? _focused;
    private Vector2 _pressPosition;
    private (Button? Button, Vector2 Position, double Time) _lastClick;

    /// <summary>Whether the interface would take a touch at a screen position.</summary>
    public bool Covers(Vector2 position) => IsStrayClick(position) || Hit(position) is not null;

    /// <summary>Every control that a tap would reach now.</summary>
    public List<TapTarget> FindTapTargets()
    {
        var targets = new List<TapTarget>();
        foreach (var control in Controls())
        {
            if (FindTapPosition(control) is { } position)
            {
                targets.Add(new TapTarget(control, position));
            }
        }

        return targets;
    }

    /// <summary>Where to tap the control of a path (see <see cref="TapTarget.Matches"/>), if one is in reach.</summary>
    public Vector2? FindTapPosition(string path) => FindTapTarget(path)?.Position;

    /// <summary>The control of a path and where to tap it, if one is in reach.</summary>
    public TapTarget? FindTapTarget(string path)
    {
        foreach (var control in Controls())
        {
            if (new TapTarget(control, default).Matches(path) && FindTapPosition(control) is { } position)
            {
                return new TapTarget(control, position);
            }
        }

        return null;
    }

    /// <summary>Whether a tap at a screen position would reach a control.</summary>
    public bool Reaches(Control control, Vector2 position) =>
        Hit(position)?.Get<Control>() == control && !IsStrayClick(position);

    /// <returns>Null if the control can't be used now, or is covered, scrolled away or off the screen.</returns>
    public Vector2? FindTapPosition(Control control)
    {
        if (!control.IsUsable)
        {
            return null;
        }

        var area = control.Box.ScreenRect.Intersect(new Rect(0, 0, Screen.Width, Screen.Height));
        if (area is not { Width: > 0, Height: > 0 })
        {
            return null;
        }

        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                var position = area.Min + area.Size * new Vector2(x, y);
                if (Reaches(control, position))
                {
                    return position;
                }
            }
        }

        return null;
    }

    bool IInterfaceInput.HandlePointer(PointerEvent e)
    {
        if (e.Phase == PointerPhase.Down && IsStrayClick(e.Position))
        {
            return true;
        }

        var hit = Hit(e.Position);
        var control = hit?.Get<Control>();
        switch (e.Phase)
        {
            case PointerPhase.Down:
                Press(control, hit?.GetAbove<ScrollArea>(), e.Position);
                break;
            case PointerPhase.Move:
                Drag(e.Position);
                break;
            case PointerPhase.Up:
                // A pressed button shrinks, and may do so from under a pointer that has not moved.
                Release(isClick: control == _pressed || (!HasWandered(e.Position) && !IsCovered(_pressed)));
                break;
            case PointerPhase.Cancel:
                Release(isClick: false);
                break;
            case PointerPhase.Wheel when hit?.GetAbove<ScrollArea>() is { IsUsable: true } area:
                area.Turn(e.Wheel);
                break;
        }

        Hover(e.Phase == PointerPhase.Move && _pressed is null ? control : null);
        return hit is not null;
    }

    void IInterfaceInput.HandleText(char character)
    {
        if (character == '\n' || _focused is not { IsUsable: true })
        {
            Focus(null);
        }

        _focused?.Type(character);
    }

    internal void Add(Canvas canvas) => _canvases.Insert(
        _canvases.FindLastIndex(other => other.SortingLayer <= canvas.SortingLayer) + 1, canvas);

    internal void Remove(Canvas canvas)
    {
        _canvases.Remove(canvas);
        Release(isClick: false);
        Hover(null);
        Focus(null);
    }

    private IEnumerable<Control> Controls() => _canvases.SelectMany(canvas => canvas.Node.GetAllBelow<Control>());

    private Node? Hit(Vector2 position)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (_canvases[i].Hit(position) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The rest of a double click whose button has since been covered, hidden or destroyed.</summary>
    private bool IsStrayClick(Vector2 position) => _lastClick.Button is { } button
        && clock.RealTime - _lastClick.Time < DoubleClickTime
        && Vector2.Distance(position, _lastClick.Position) <= DragDistance
        && (!button.IsUsable || Hit(position) != button.Node);

    private bool HasWandered(Vector2 position) => Vector2.Distance(position, _pressPosition) > DragDistance;

    private bool IsCovered(Control? control) => control is null || FindTapPosition(control) is null;

    private void Press(Control? control, ScrollArea? around, Vector2 position)
    {
        Release(isClick: false);
        _pressPosition = position;
        _scrollArea = around is { IsUsable: true, CanScroll: true } && control is not Slider ? around : null;
        _pressed = control is { IsUsable: true } ? control : null;
        Focus(_pressed as TextField);
        _pressed?.Press(position);
        if (control is { Interactable: false })
        {
            control.Refuse();
        }
    }

    private void Drag(Vector2 position)
    {
        if (_scrollArea is { } area && area != _pressed && HasWandered(position))
        {
            Release(isClick: false);
            _pressed = area;
            area.Press(_pressPosition);
        }

        if (_pressed is { IsUsable: true })
        {
            _pressed.Drag(position);
        }
    }

    private void Release(bool isClick)
    {
        var pressed = _pressed;
        (_pressed, _scrollArea) = (null, null);
        isClick &= pressed is { IsUsable: true };
        if (isClick)
        {
            _lastClick = (pressed as Button, _pressPosition, clock.RealTime);
        }

        pressed?.Release(isClick);
    }

    private void Hover(Control? control)
    {
        if (control != _hovered)
        {
            _hovered?.Hover(false);
            _hovered = control;
            _hovered?.Hover(true);
        }
    }

    private void Focus(TextField? field)
    {
        _focused?.SetFocus(false);
        _focused = field;
        _focused?.SetFocus(true);
    }
}
