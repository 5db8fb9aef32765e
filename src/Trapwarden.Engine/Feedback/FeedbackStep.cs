namespace Trapwarden.Engine;

/// <summary>One effect of a <see cref="FeedbackPlayer"/>. It begins after its delay and lasts its duration.</summary>
public abstract class FeedbackStep
{
    private double _readyAt;
    private Phase _phase;

    private enum Phase { Over, Waiting, Playing }

    public virtual string Label { get; init; } = "";

    public bool Active { get; set; } = true;

    /// <summary>Seconds from the player's start to this step's.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds after a play in which the step sits out further plays.</summary>
    public float Cooldown { get; init; }

    public virtual float Duration { get; set; }

    protected FeedbackPlayer Player { get; private set; } = null!;

    protected bool InCooldown => Player.Now < _readyAt;

    /// <summary>Puts the target back as it was before the first play.</summary>
    public virtual void Reset()
    {
    }

    internal void Bind(FeedbackPlayer player)
    {
        Player = player;
        FindTarget();
        Initialize();
    }

    internal void Arm() => _phase = Active && !InCooldown ? Phase.Waiting : Phase.Over;

    /// <returns>Whether there is more to come.</returns>
    internal bool Advance(float elapsed)
    {
        if (_phase == Phase.Waiting && elapsed >= Delay - Clock.Tolerance)
        {
            _phase = Phase.Playing;
            _readyAt = Player.Now + Cooldown;
            Play();
        }

        if (_phase == Phase.Playing)
        {
            var progress = Duration > 0 ? Math.Clamp((elapsed - Delay + Clock.Tolerance) / Duration, 0, 1) : 1;
            _phase = progress < 1 ? Phase.Playing : Phase.Over;
            Animate(progress);
        }

        return _phase != Phase.Over;
    }

    internal void Interrupt()
    {
        var wasPlaying = _phase == Phase.Playing;
        _phase = Phase.Over;
        if (wasPlaying)
        {
            Stop();
        }
    }

    /// <summary>Looks near the player for a target, if none was authored.</summary>
    protected virtual void FindTarget()
    {
    }

    /// <summary>The first such component on or below the player's node, or else the nearest above it.</summary>
    protected T? FindNearby<T>()
        where T : class => Player.Node.GetBelow<T>() ?? Player.Node.GetAbove<T>();

    protected virtual void Initialize()
    {
    }

    protected virtual void Play()
    {
    }

    /// <param name="progress">From 0 to 1; a step that runs its course always ends with a call at 1.</param>
    protected virtual void Animate(float progress)
    {
    }

    /// <summary>The step is cut short. By default it jumps to its end, so that nothing is left half done.</summary>
    protected virtual void Stop() => Animate(1);
}
