namespace Trapwarden;

/// <summary>Fires its callbacks a while after each time it is triggered.</summary>
public sealed class DelayedTrigger : Triggerable
{
    public float delay;

    /// <summary>Count the delay also while the game is paused.</summary>
    public bool realtime;

    protected override void OnInvoke() => Run(InvokeDelayed());

    private Routine InvokeDelayed()
    {
        yield return realtime ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        OnTrigger?.Invoke();
    }
}
