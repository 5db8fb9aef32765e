namespace Trapwarden.Engine;

/// <summary>Plays authored effects on demand. Its steps run side by side, each from its own delay.</summary>
public sealed class FeedbackPlayer(params IEnumerable<FeedbackStep> steps) : Component, IUpdatable
{
    private readonly FeedbackStep[] _steps = [.. steps];
    private double _startTime;
    private bool _bound;

    public bool PlayOnEnable { get; init; }

    /// <summary>Whether it goes on while the game is paused.</summary>
    public bool RealTime { get; init; }

    /// <summary>Whether it starts again when its last step has ended.</summary>
    public bool Loop { get; init; }

    /// <summary>Called when a play has run its course.</summary>
    public Action? OnFinished { get; set; }

    public bool IsPlaying { get; private set; }

    internal double Now => RealTime ? Host.Clock.RealTime : Host.Clock.Time;

    /// <summary>Plays from the start; the steps without a delay act before this returns. Needs a live node.</summary>
    public void Play()
    {
        // Not IsRunning: a component that is enabled just before this one may already play it.
        if (!Node.IsLive || !Enabled)
        {
            return;
        }

        Bind();
        Stop();
        Rewind();
        Advance();
    }

    public void Stop()
    {
        IsPlaying = false;
        foreach (var step in _steps)
        {
            step.Interrupt();
        }
    }

    /// <summary>Stops, and has every step put its target back.</summary>
    public void Reset()
    {
        Bind();
        Stop();
        foreach (var step in _steps)
        {
            step.Reset();
        }
    }

    public void Update(float seconds)
    {
        if (IsPlaying)
        {
            Advance();
        }

        IsAsleep = !IsPlaying;
    }

    protected override void OnCreate() => Bind();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void Bind()
    {
        if (!_bound)
        {
            _bound = true;
            foreach (var step in _steps)
            {
                step.Bind(this);
            }
        }
    }

    private void Rewind()
    {
        foreach (var step in _steps)
        {
            step.Arm();
        }

        _startTime = Now;
        IsPlaying = true;
        IsAsleep = false;
    }

    private void Advance()
    {
        var elapsed = (float)(Now - _startTime);
        var more = false;
        foreach (var step in _steps)
        {
            more |= step.Advance(elapsed);
        }

        if (more || !IsPlaying)
        {
            return;
        }

        if (Loop)
        {
            Rewind();
        }
        else
        {
            IsPlaying = false;
            OnFinished?.Invoke();
        }
    }
}
