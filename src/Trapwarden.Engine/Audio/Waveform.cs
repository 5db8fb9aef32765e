namespace Trapwarden.Engine;

/// <summary>Finished mono samples, scaled so that the loudest just fits.</summary>
public sealed class Waveform
{
    public const int SampleRate = 32_000;

    private const int BlockLength = SampleRate / 50;

    private readonly float[] _remainingPeaks;

    public Waveform(ReadOnlySpan<float> signal)
    {
        var peak = float.Epsilon;
        _remainingPeaks = new float[signal.Length / BlockLength + 1];
        for (var i = signal.Length - 1; i >= 0; i--)
        {
            peak = MathF.Max(peak, MathF.Abs(signal[i]));
            _remainingPeaks[i / BlockLength] = peak;
        }

        Seconds = (float)signal.Length / SampleRate;
        Samples = new short[signal.Length];
        for (var i = 0; i < signal.Length; i++)
        {
            Samples[i] = (short)(signal[i] / peak * short.MaxValue);
        }
    }

    public short[] Samples { get; private set; }

    public float Seconds { get; }

    /// <summary>For a device that has made its own copy: minutes of music aren't worth holding twice.</summary>
    public void ReleaseSamples() => Samples = [];

    /// <summary>The height, from 0 to 1, of the loudest sample that is still to come at the given time.</summary>
    public float PeakAfter(float seconds)
    {
        var block = (int)(seconds * SampleRate) / BlockLength;
        return block < _remainingPeaks.Length ? _remainingPeaks[block] / _remainingPeaks[0] : 0;
    }
}
