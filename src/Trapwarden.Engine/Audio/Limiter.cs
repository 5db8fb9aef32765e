namespace Trapwarden.Engine;

/// <summary>
/// Keeps a signal under a ceiling without clipping it. It looks a few milliseconds ahead, so that the gain has come
/// down smoothly by the time a peak arrives, and lets the gain back up over a fraction of a second once it has passed.
/// The signal comes out delayed by <see cref="Delay"/> samples.
/// </summary>
public sealed class Limiter
{
    private const float ReducedBelow = 0.891f;

    private readonly float _ceiling;
    private readonly float _releasePerSample;

    // The input waits here for the gain to catch up with it.
    private readonly float[] _delayed;

    // The smallest gain that the samples ahead need, as a queue of candidates that only grows larger towards its end.
    private readonly float[] _neededGains;
    private readonly long[] _neededUntil;
    private int _first;
    private int _count;

    // The gain is the average of the last window of released gains, which makes the fall a smooth ramp.
    private readonly float[] _releasedGains;
    private double _releasedSum;
    private float _released = 1;
    private long _position;
    private long _reduced;

    /// <param name="ceiling">The largest magnitude that comes out.</param>
    /// <param name="lookAhead">In samples: how long the gain takes to fall.</param>
    /// <param name="releaseSeconds">How long the gain takes to rise about two thirds of the way back.</param>
    public Limiter(float ceiling, int lookAhead, float releaseSeconds, int sampleRate)
    {
        _ceiling = ceiling;
        _releasePerSample = 1 - MathF.Exp(-1 / (releaseSeconds * sampleRate));
        _delayed = new float[lookAhead];
        _neededGains = new float[lookAhead];
        _neededUntil = new long[lookAhead];
        _releasedGains = new float[lookAhead];
        Array.Fill(_releasedGains, 1);
        _releasedSum = lookAhead;
    }

    public int Delay => _delayed.Length - 1;

    /// <summary>The lowest gain so far, from 0 to 1.</summary>
    public float LowestGain { get; private set; } = 1;

    /// <summary>The samples so far that were turned down by more than a decibel, and all samples so far.</summary>
    public (long Reduced, long All) Samples => (_reduced, _position);

    public void Process(Span<float> signal)
    {
        var window = _delayed.Length;
        for (var i = 0; i < signal.Length; i++, _position++)
        {
            var magnitude = MathF.Abs(signal[i]);
            Need(magnitude > _ceiling ? _ceiling / magnitude : 1);

            _released = MathF.Min(_neededGains[_first], _released + (1 - _released) * _releasePerSample);
            var slot = (int)(_position % window);
            _releasedSum += _released - _releasedGains[slot];
            _releasedGains[slot] = _released;
            var gain = (float)(_releasedSum / window);

            // The oldest sample in the line is the first that all of the averaged gains were chosen for.
            var input = signal[i];
            signal[i] = Math.Clamp(_delayed[(slot + 1) % window] * gain, -_ceiling, _ceiling);
            _delayed[slot] = input;

            LowestGain = MathF.Min(LowestGain, gain);
            if (gain < ReducedBelow)
            {
                _reduced++;
            }
        }
    }

    /// <summary>Adds what the newest sample needs to the sliding minimum of the window ahead.</summary>
    private void Need(float gain)
    {
        var window = _neededGains.Length;
        if (_count > 0 && _neededUntil[_first] < _position)
        {
            _first = (_first + 1) % window;
            _count--;
        }

        while (_count > 0 && _neededGains[(_first + _count - 1) % window] >= gain)
        {
            _count--;
        }

        var last = (_first + _count) % window;
        (_neededGains[last], _neededUntil[last]) = (gain, _position + window - 1);
        _count++;
    }
}
