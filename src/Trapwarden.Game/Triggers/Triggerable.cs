namespace Trapwarden;

/// <summary>Lets a scene react to a moment without code of its own, by firing authored callbacks.</summary>
public class Triggerable : Component
{
    public Action? OnTrigger;
    public TriggerMode triggerMode;

    /// <summary>Fire at most once in the component's life.</summary>
    public bool once;

    protected bool _canBeTriggered = true;
    private bool _triggered;

    public virtual void Trigger()
    {
        if (!Node.IsLive || !_canBeTriggered || (once && _triggered))
        {
            return;
        }

        _triggered = true;
        OnInvoke();
    }

    protected override void OnCreate() => TriggerAt(TriggerMode.OnAwake);

    /// <summary>A trigger that is not authored to fire on its game event doesn't hear it.</summary>
    protected override void OnEnable()
    {
        if (!triggerMode.HasFlag(TriggerMode.OnEvent))
        {
            StopListening();
        }

        TriggerAt(TriggerMode.OnEnable);
    }

    protected override void OnStart() => TriggerAt(TriggerMode.OnStart);

    protected virtual void OnInvoke() => OnTrigger?.Invoke();

    private void TriggerAt(TriggerMode moment)
    {
        if (triggerMode.HasFlag(moment))
        {
            Trigger();
        }
    }
}
