namespace Trapwarden.Engine;

/// <summary>One layer of a <see cref="RigPlayer"/>: what plays, what waits its turn, and what still fades.</summary>
internal sealed class Track
{
    private const float FaintestWeight = 0.01f;

    private readonly Queue<TrackEntry> _queued = new();
    private readonly List<(TrackEntry Entry, float Weight)> _fading = [];

    public TrackEntry? Current { get; private set; }

    /// <summary>Counts the entries begun and dropped, to tell whether a callback has changed what plays.</summary>
    public int Version { get; private set; }

    private float Mix => Current is { } entry && entry.Time < entry.MixDuration ? entry.Time / entry.MixDuration : 1;

    public void Set(TrackEntry entry)
    {
        _queued.Clear();
        Begin(entry);
    }

    public void Add(TrackEntry entry)
    {
        if (Current is null)
        {
            Begin(default);
        }

        _queued.Enqueue(entry);
        BeginNextIfDue();
    }

    public void Clear()
    {
        _queued.Clear();
        _fading.Clear();
        Current = null;
        Version++;
    }

    public void Advance(float seconds)
    {
        if (Current is { } entry)
        {
            Current = entry with { Time = entry.Time + seconds };
        }
    }

    public void BeginNextIfDue()
    {
        if (Current is { } entry && _queued.TryPeek(out var next) && entry.Time >= entry.Duration + next.Delay)
        {
            Begin(_queued.Dequeue());
        }
    }

    public void Apply(Span<float> channels)
    {
        var mix = Mix;
        Current?.Apply(channels, mix);
        if (mix < 1)
        {
            foreach (var (entry, weight) in _fading)
            {
                entry.Apply(channels, weight * (1 - mix));
            }
        }
    }

    /// <summary>Fades from the blend that shows now, so that even a cut within a mix is smooth.</summary>
    private void Begin(TrackEntry next)
    {
        var mix = Mix;
        for (var i = _fading.Count - 1; i >= 0; i--)
        {
            _fading[i] = (_fading[i].Entry, _fading[i].Weight * (1 - mix));
            if (_fading[i].Weight < FaintestWeight)
            {
                _fading.RemoveAt(i);
            }
        }

        if (Current is { IsEmpty: false } entry && mix >= FaintestWeight)
        {
            _fading.Add((entry, mix));
        }

        Current = next;
        Version++;
    }
}
