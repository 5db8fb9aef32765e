namespace Trapwarden.Engine;

/// <summary>One playing of a clip on a track. An entry without a clip is empty: it lets the track go to rest.</summary>
public readonly record struct TrackEntry
{
    public Clip? Clip => Bound?.Clip;

    public bool Loop { get; init; }

    /// <summary>The seconds played so far, over all passes.</summary>
    public float Time { get; init; }

    public bool IsEmpty => Bound is null;

    /// <summary>Whether the clip has been played to its end at least once.</summary>
    public bool IsComplete => Time >= Duration;

    internal BoundClip? Bound { get; init; }

    internal float MixDuration { get; init; }

    /// <summary>While queued, the seconds it waits after the end of the entry before it.</summary>
    internal float Delay { get; init; }

    internal float Duration => Clip?.Duration ?? MixDuration;

    internal void Apply(Span<float> channels, float weight)
    {
        if (Bound is null)
        {
            return;
        }

        var passes = Duration > 0 ? Time / Duration : 1;
        Bound.Apply(channels, Loop ? passes % 1 : MathF.Min(passes, 1), weight);
    }
}
