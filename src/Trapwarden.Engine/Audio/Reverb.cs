namespace Trapwarden.Engine;

/// <summary>A small hall: parallel echoes that lose their treble as they repeat, smeared into one tail.</summary>
internal static class Reverb
{
    public const float TailSeconds = 0.7f;

    private const float Feedback = 0.72f;
    private const float Damping = 0.35f;

    public static void Apply(Span<float> signal, float amount)
    {
        // The delays are all prime numbers of samples, so that the echoes never fall together.
        float[][] echoes = [new float[947], new float[1109], new float[1289], new float[1451]];
        float[][] smears = [new float[163], new float[59]];
        var dulled = new float[echoes.Length];
        for (var i = 0; i < signal.Length; i++)
        {
            var tail = 0f;
            for (var echo = 0; echo < echoes.Length; echo++)
            {
                ref var delayed = ref echoes[echo][i % echoes[echo].Length];
                tail += delayed;
                dulled[echo] += (delayed - dulled[echo]) * (1 - Damping);
                delayed = signal[i] + dulled[echo] * Feedback;
            }

            foreach (var smear in smears)
            {
                ref var delayed = ref smear[i % smear.Length];
                var fed = tail + delayed / 2;
                (tail, delayed) = (delayed - fed / 2, fed);
            }

            signal[i] += tail * amount / echoes.Length;
        }
    }
}
