namespace Trapwarden;

/// <summary>A feedback step that sets or queues a clip by name, on a figure of the interface or of the world.</summary>
public abstract class SkeletonAnimationFeedback : FeedbackStep
{
    public Rig? TargetSkeleton;
    public Modes Mode;
    public string Name = "";
    public int Track;
    public bool Loop;

    /// <summary>Whether a clip that doesn't loop is mixed out again, <see cref="EmptyDelay"/> after its end.</summary>
    public bool AddEmpty;

    public float EmptyDelay;

    /// <summary>How long a queued clip waits on its track. The step itself is not held back by it.</summary>
    public new float Delay;

    /// <summary>Whether the figure is put at rest when the step is initialised or reset.</summary>
    public bool ClearState;

    public float StopMixDuration;

    public enum Modes
    {
        Set = 0,
        Add = 1,
    }

    public override string Label => TargetSkeleton is null ? base.Label : $"{base.Label} - {Name}";

    public override float Duration
    {
        get => TargetSkeleton?.Data?.FindClip(Name)?.Duration ?? 0;
        set { }
    }

    protected abstract bool IsAuthorized { get; }

    public override void Reset()
    {
        if (!InCooldown)
        {
            Initialize();
        }
    }

    protected override void FindTarget() => TargetSkeleton ??= FindNearby<Rig>();

    protected override void Initialize()
    {
        if (ClearState)
        {
            TargetSkeleton?.Player?.Clear();
        }
    }

    protected override void Play()
    {
        if (!IsAuthorized || TargetSkeleton?.Player is not { } player)
        {
            return;
        }

        if (Mode == Modes.Add)
        {
            player.Add(Track, Name, Loop, Delay);
        }
        else
        {
            player.Set(Track, Name, Loop);
        }

        if (AddEmpty && !Loop)
        {
            player.AddEmpty(Track, StopMixDuration, EmptyDelay);
        }
    }

    protected override void Stop()
    {
        if (IsAuthorized)
        {
            TargetSkeleton?.Player?.SetEmpty(Track, StopMixDuration);
        }
    }
}
