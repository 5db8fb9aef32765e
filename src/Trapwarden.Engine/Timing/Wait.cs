namespace Trapwarden.Engine;

internal enum WaitKind { Frame, Scaled, Real, Condition }

/// <summary>What a routine yields to say when it goes on. Every wait ends on a later frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    /// <summary>One frame, also while the game is paused.</summary>
    public static Wait NextFrame => default;

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game time: this wait stands still while the time scale is 0, even a wait of 0 seconds.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}
