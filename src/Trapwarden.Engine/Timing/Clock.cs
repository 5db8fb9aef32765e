namespace Trapwarden.Engine;

/// <summary>Game time, which can be scaled and paused; real time, which cannot; and the date on the wall.</summary>
public sealed class Clock(TimeProvider wall)
{
    /// <summary>The length of a physics step in game seconds.</summary>
    public const float FixedStep = 1f / 60;

    /// <summary>Sums of frame lengths fall a hair short of round numbers; this much short counts as there.</summary>
    public const float Tolerance = 1e-4f;

    private double _unstepped;

    public float TimeScale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>Game seconds since the host started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the host started.</summary>
    public double RealTime { get; private set; }

    /// <summary>This frame's length in game time.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => wall.GetUtcNow().LocalDateTime;

    /// <summary>The game time by which this frame is ahead of the last physics step.</summary>
    internal float SinceFixedStep => (float)_unstepped;

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = realSeconds * TimeScale;
        RealTime += RealDelta;
        Time += Delta;
        _unstepped += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (_unstepped < FixedStep - Tolerance)
        {
            return false;
        }

        _unstepped -= FixedStep;
        return true;
    }
}
