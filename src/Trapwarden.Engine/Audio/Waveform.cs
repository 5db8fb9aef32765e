/*
 * Turns a float signal into 16-bit samples in two passes: one finds the peak, the other divides by
 * it.
 */
namespace Trapwarden.Engine;

/// <summary>Finished mono samples, scaled so that the loudest just fits.</summary>
public sealed class Waveform
{
    public const int SampleRate = 32_000;

    public Waveform(ReadOnlySpan<float> signal)
    {
        // Starting above zero makes a silent signal come out as 0 rather than NaN.
        var peak = float.Epsilon;
        foreach (var sample in signal)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        Seconds = (float)signal.Length / SampleRate;
        Samples = new short[signal.Length];
        for (var i = 0; i < signal.Length; i++)
        {
            Samples[i] = (short)(signal[i] / peak * short.MaxValue);
        }
    }

    public short[] Samples { get; }

    public float Seconds { get; }
}
