namespace Trapwarden.Engine;

/// <summary>
/// Holds what the player did until the next frame, so that no click is lost however quick it was, and offers
/// each touch to the interface before the world.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(PointerEvent Pointer, char Character)> _events = new();
    private bool _worldHasTouch;

    /// <summary>Every touch, before the interface or the world has it.</summary>
    public event Action<PointerEvent>? Touch;

    /// <summary>
    /// The touches that the interface didn't take, each from its press to its release, or to a cancel where the
    /// release fell on the interface.
    /// </summary>
    public event Action<PointerEvent>? WorldTouch;

    /// <summary>Once a frame, when its events have been handed out.</summary>
    internal event Action? Dispatched;

    public IInterfaceInput? Interface { get; set; }

    /// <summary>Where on the screen the pointer is, pressed or not, unless the interface lay under it there.</summary>
    public Vector2? WorldPointer { get; private set; }

    public void Post(PointerEvent e) => _events.Enqueue((e, default));

    public void Post(char character) => _events.Enqueue((default, character));

    internal void Dispatch()
    {
        while (_events.TryDequeue(out var e))
        {
            try
            {
                if (e.Character == default)
                {
                    Route(e.Pointer);
                }
                else
                {
                    Interface?.HandleText(e.Character);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        Dispatched?.Invoke();
    }

    private void Route(PointerEvent e)
    {
        Touch?.Invoke(e);
        var taken = Interface?.HandlePointer(e) ?? false;
        WorldPointer = taken || e.Phase == PointerPhase.Cancel ? null : e.Position;
        if (e.Phase == PointerPhase.Down)
        {
            _worldHasTouch = !taken;
        }

        if (_worldHasTouch && e.Phase != PointerPhase.Wheel)
        {
            // A popup may have come up under the finger: a touch that ends on the interface taps nothing behind it.
            _worldHasTouch = e.Phase is PointerPhase.Down or PointerPhase.Move;
            WorldTouch?.Invoke(e.Phase == PointerPhase.Up && taken ? e with { Phase = PointerPhase.Cancel } : e);
        }
    }
}
