namespace Trapwarden.Engine;

/// <summary>
/// Sums the sounds that are playing and the loop into one signal, and limits that sum, so that nothing clips however
/// much is heard at once. The game plays and loops on its thread; a device renders on its own.
/// </summary>
public sealed class Mixer : IAudioDevice
{
    public const int SampleRate = Waveform.SampleRate;

    /// <summary>About a decibel and a half under full scale, which leaves room for the device's resampling.</summary>
    public const float Ceiling = 0.84f;

    // A sound beyond these is left out; the manager's caps on equal voices keep far fewer playing.
    private const int MostVoices = 64;
    private const int LookAhead = SampleRate / 200;
    private const float ReleaseSeconds = 0.12f;
    private const float FullScale = short.MaxValue;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = new Voice[MostVoices];
    private int _voiceCount;
    private short[] _loop = [];
    private int _loopPosition;
    private float _loopVolume;
    private float _loopGain;

    public Limiter Limiter { get; } = new(Ceiling, LookAhead, ReleaseSeconds, SampleRate);

    public float LoopVolume
    {
        set
        {
            lock (_lock)
            {
                _loopVolume = value;
            }
        }
    }

    public void Play(Waveform waveform, float volume, float speed)
    {
        lock (_lock)
        {
            if (_voiceCount < _voices.Length && waveform.Samples.Length > 1)
            {
                _voices[_voiceCount++] = new Voice(waveform.Samples, volume / FullScale, speed);
            }
        }
    }

    public void Loop(Waveform? waveform)
    {
        lock (_lock)
        {
            (_loop, _loopPosition) = (waveform?.Samples ?? [], 0);
        }
    }

    /// <summary>Fills the span with what is heard next, from -1 to 1, at <see cref="SampleRate"/>.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            AddLoop(output);
            for (var i = _voiceCount - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                {
                    _voices[i] = _voices[--_voiceCount];
                }
            }
        }

        Limiter.Process(output);
    }

    /// <summary>Changes of the loop's volume are spread over the span, so that they never click.</summary>
    private void AddLoop(Span<float> output)
    {
        var (from, to) = (_loopGain, _loopVolume / FullScale);
        _loopGain = to;
        if (_loop.Length == 0 || (from == 0 && to == 0))
        {
            return;
        }

        var step = (to - from) / output.Length;
        for (var i = 0; i < output.Length; i++)
        {
            output[i] += _loop[_loopPosition] * (from + step * i);
            if (++_loopPosition == _loop.Length)
            {
                _loopPosition = 0;
            }
        }
    }

    private struct Voice(short[] samples, float gain, float speed)
    {
        private double _position;

        /// <summary>Adds the voice's next samples, read at its speed; false once it has ended.</summary>
        public bool AddTo(Span<float> output)
        {
            var last = samples.Length - 1;
            for (var i = 0; i < output.Length; i++, _position += speed)
            {
                var whole = (int)_position;
                if (whole >= last)
                {
                    return false;
                }

                var part = (float)(_position - whole);
                output[i] += (samples[whole] + (samples[whole + 1] - samples[whole]) * part) * gain;
            }

            return true;
        }
    }
}
