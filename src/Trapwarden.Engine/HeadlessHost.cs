namespace Trapwarden.Engine;

/// <summary>A host without a window: the same scenes and hit-testing, on a clock that its caller steps.</summary>
public class HeadlessHost : Host
{
    public const float FrameSeconds = 1f / 60;

    private const int DragFrames = 8;

    /// <summary>Its wall clock is the options' own if that is a <see cref="ManualTime"/>, else a new one.</summary>
    public HeadlessHost(HostOptions options)
        : this(options, options.Time as ManualTime ?? new ManualTime())
    {
    }

    private HeadlessHost(HostOptions options, ManualTime time)
        : base(options with { Time = time }) => WallTime = time;

    public ManualTime WallTime { get; }

    public virtual void Step()
    {
        WallTime.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Step(FrameSeconds);
    }

    /// <summary>Runs for so many seconds of real time.</summary>
    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <returns>Whether the condition came true within the limit.</returns>
    public bool TryRunUntil(Func<bool> condition, float limitSeconds)
    {
        var limit = Clock.RealTime + limitSeconds;
        while (!condition())
        {
            if (Clock.RealTime >= limit)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <exception cref="TimeoutException">The condition did not come true within the limit.</exception>
    public void RunUntil(Func<bool> condition, float limitSeconds = 60)
    {
        if (!TryRunUntil(condition, limitSeconds))
        {
            throw new TimeoutException($"Nothing came of {limitSeconds} s of waiting.");
        }
    }

    /// <summary>Presses and releases at a screen position within one frame, and runs that frame.</summary>
    public virtual void Tap(Vector2 position)
    {
        Input.Post(new PointerEvent(PointerPhase.Down, position));
        Input.Post(new PointerEvent(PointerPhase.Up, position));
        Step();
    }

    public void TapWorld(Vector2 position) => Tap(Camera.WorldToScreen(position));

    public void Drag(Vector2 from, Vector2 to)
    {
        Input.Post(new PointerEvent(PointerPhase.Down, from));
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Step();
            Input.Post(new PointerEvent(PointerPhase.Move, Vector2.Lerp(from, to, (float)frame / DragFrames)));
        }

        Input.Post(new PointerEvent(PointerPhase.Up, to));
        Step();
    }
}
