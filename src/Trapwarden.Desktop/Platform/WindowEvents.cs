/*
 * Drains SDL's event queue and turns each event into pointer events, typed characters or
 * background changes for the host. Deliver does the sorting and sends buttons and window changes
 * to their own handlers. These share the last pointer position and whether a press is under way,
 * which decides if a release or the mouse's leaving counts.
 */
namespace Trapwarden.Desktop;

/// <summary>
/// Passes the system's events on to a host, with the left mouse button as the touch. Reading events, and not the
/// mouse's state once a frame, is what keeps a quick click from being lost.
/// </summary>
internal sealed class WindowEvents
{
    private const int Backspace = 8;
    private const int Enter = 13;

    /// <summary>
    /// Lies outside the screen, whose corner is at zero, so a pointer put here is over nothing.
    /// </summary>
    private static readonly Vector2 Nowhere = new(-1, -1);

    private Vector2 _pointer = Nowhere;
    private bool _isPressed;

    public bool WantsToClose { get; private set; }

    public bool IsMinimized { get; private set; }

    public void Deliver(Host host, Letterbox letterbox)
    {
        // Empties the whole queue in one call, so a press and its release within the same frame
        // both arrive, in order.
        while (Sdl.PollEvent(out var e) != 0)
        {
            switch (e.Type)
            {
                case SdlEventType.Quit:
                    WantsToClose = true;
                    break;
                case SdlEventType.Window:
                    OnWindowChange(host, e.Change);
                    break;
                case SdlEventType.MouseMotion:
                    Post(host, PointerPhase.Move, letterbox.ToScreen(e.X, e.Y));
                    break;
                case SdlEventType.MouseDown or SdlEventType.MouseUp when e.Button == SdlEvent.LeftButton:
                    OnButton(host, e.Type == SdlEventType.MouseDown, letterbox.ToScreen(e.X, e.Y));
                    break;
                case SdlEventType.MouseWheel:
                    // A wheel event's X and Y fields don't hold the pointer's place, so the last
                    // known position is used.
                    host.Input.Post(new PointerEvent(PointerPhase.Wheel, _pointer, e.WheelNotches));
                    break;
                // These two keys give no text input, so they are posted as characters here.
                case SdlEventType.KeyDown when e.Key is Backspace or Enter:
                    host.Input.Post(e.Key == Backspace ? '\b' : '\n');
                    break;
                case SdlEventType.TextInput:
                    Array.ForEach(e.Text.ToCharArray(), host.Input.Post);
                    break;
            }
        }
    }

    /// <summary>
    /// A press counts only inside the screen, but the release of a counted press is passed on
    /// wherever it happens, so that a drag ending in the margins still ends.
    /// </summary>
    private void OnButton(Host host, bool isDown, Vector2 position)
    {
        // A press in the margins touches nothing, and neither does its release.
        if (isDown ? Rect.Between(Vector2.Zero, Screen.Size).Contains(position) : _isPressed)
        {
            _isPressed = isDown;
            Post(host, isDown ? PointerPhase.Down : PointerPhase.Up, position);
        }
    }

    private void OnWindowChange(Host host, WindowChange change)
    {
        switch (change)
        {
            // During a press the pointer stays where it was, so a drag may leave the window and
            // return.
            case WindowChange.MouseLeft when !_isPressed:
                Post(host, PointerPhase.Move, Nowhere);
                break;
            case WindowChange.FocusLost or WindowChange.Minimized:
                // The |= keeps a FocusLost that follows Minimized from clearing the flag.
                IsMinimized |= change == WindowChange.Minimized;
                // With this cleared, a release that arrives after the Cancel is dropped.
                _isPressed = false;
                Post(host, PointerPhase.Cancel, _pointer);
                host.SetBackground(true);
                break;
            case WindowChange.FocusGained or WindowChange.Restored:
                IsMinimized = false;
                host.SetBackground(false);
                break;
        }
    }

    private void Post(Host host, PointerPhase phase, Vector2 position)
    {
        _pointer = position;
        host.Input.Post(new PointerEvent(phase, position));
    }
}
