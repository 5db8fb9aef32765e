namespace Trapwarden.Engine;

/// <summary>A small hall: parallel echoes that lose their treble as they repeat, smeared into one tail.</summary>
internal static class Reverb
{
    public const float TailSeconds = 0.7f;

    private const float Feedback = 0.72f;
    private const float Damping = 0.35f;

    // In samples, and all prime, so that the echoes never fall together.
    private static readonly int[] EchoDelays = [947, 1109, 1289, 1451];
    private static readonly int[] SmearDelays = [163, 59];

    public static void Apply(Span<float> signal, float amount)
    {
        var tail = new float[signal.Length];
        foreach (var delay in EchoDelays)
        {
            AddEchoes(signal, tail, delay);
        }

        foreach (var delay in SmearDelays)
        {
            Smear(tail, delay);
        }

        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] += tail[i] * amount / EchoDelays.Length;
        }
    }

    private static void AddEchoes(ReadOnlySpan<float> signal, float[] tail, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            tail[i] += delayed;
            dulled += (delayed - dulled) * (1 - Damping);
            delayed = signal[i] + dulled * Feedback;
        }
    }

    private static void Smear(float[] tail, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < tail.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var fed = tail[i] + delayed / 2;
            tail[i] = delayed - fed / 2;
            delayed = fed;
        }
    }
}
