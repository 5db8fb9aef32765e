namespace Trapwarden.Engine;

/// <summary>
/// Plays the clips of one figure on numbered tracks. The tracks add up, so a flinch on one shakes the walk on another
/// without ending it. The player only keeps time; a <see cref="Pose"/> is worked out when somebody wants to see it.
/// </summary>
public sealed class RigPlayer(RigData data)
{
    private readonly List<Track> _tracks = [];

    /// <summary>Raised as a clip passes one of its named moments. A handler may change what plays.</summary>
    public event Action<TrackEntry, ClipEvent>? EventReached;

    public RigData Data { get; } = data;

    public TrackEntry? GetCurrent(int track) => track < _tracks.Count ? _tracks[track].Current : null;

    /// <summary>Plays a clip now, in place of all that plays and waits on the track.</summary>
    public void Set(int track, string clip, bool loop) => TrackAt(track).Set(Entry(clip, loop));

    /// <summary>Plays a clip <paramref name="delay"/> seconds after the track's last entry is complete.</summary>
    public void Add(int track, string clip, bool loop, float delay = 0) =>
        TrackAt(track).Add(Entry(clip, loop) with { Delay = delay });

    public void SetEmpty(int track, float mixDuration) =>
        TrackAt(track).Set(new TrackEntry { MixDuration = mixDuration });

    public void AddEmpty(int track, float mixDuration, float delay) =>
        TrackAt(track).Add(new TrackEntry { MixDuration = mixDuration, Delay = delay });

    /// <summary>Drops all that plays, which puts the figure in its rest pose at once.</summary>
    public void Clear()
    {
        foreach (var track in _tracks)
        {
            track.Clear();
        }
    }

    public void Advance(float seconds)
    {
        // Not foreach: an event's handler may open a new track.
        for (var i = 0; i < _tracks.Count; i++)
        {
            var track = _tracks[i];
            if (track.Current is { } before)
            {
                track.Advance(seconds);
                RaiseEvents(track, before, before.Time + seconds);
                track.BeginNextIfDue();
            }
        }
    }

    internal void Apply(Span<float> channels)
    {
        foreach (var track in _tracks)
        {
            track.Apply(channels);
        }
    }

    private void RaiseEvents(Track track, TrackEntry entry, float until)
    {
        if (entry.Clip is not { Events.Count: > 0, Duration: > 0 } clip)
        {
            return;
        }

        var version = track.Version;
        var (firstPass, lastPass) = entry.Loop ? (Pass(entry.Time) - 1, Pass(until)) : (0, 0);
        for (var pass = Math.Max(firstPass, 0); pass <= lastPass; pass++)
        {
            for (var i = 0; i < clip.Events.Count && track.Version == version; i++)
            {
                var time = pass * clip.Duration + clip.Events[i].Time;
                if (time <= until && (time > entry.Time || (entry.Time == 0 && until > 0)))
                {
                    EventReached?.Invoke(entry, clip.Events[i]);
                }
            }
        }

        int Pass(float time) => (int)(time / clip.Duration);
    }

    private TrackEntry Entry(string name, bool loop)
    {
        var bound = Data.FindBoundClip(name) ?? throw new ArgumentException($"{Data.Name} has no clip {name}.");
        return new TrackEntry { Bound = bound, Loop = loop, MixDuration = bound.Clip.MixDuration };
    }

    private Track TrackAt(int index)
    {
        while (_tracks.Count <= index)
        {
            _tracks.Add(new Track());
        }

        return _tracks[index];
    }
}
