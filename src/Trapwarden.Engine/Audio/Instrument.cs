namespace Trapwarden.Engine;

/// <summary>One sine wave in an instrument's tone.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Decay">How fast it dies away: after 1 / decay seconds about a third is left.</param>
public readonly record struct Overtone(float Ratio, float Gain, float Decay = 0);

/// <summary>A tone colour, as a sum of sine waves under one envelope.</summary>
public sealed record Instrument(params Overtone[] Overtones)
{
    /// <summary>The seconds that a note takes to reach its full strength.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>The seconds that a note rings on after its end.</summary>
    public float Release { get; init; } = 0.06f;

    /// <summary>How far the pitch wavers, as a part of the frequency.</summary>
    public float Vibrato { get; init; }

    public float VibratoRate { get; init; } = 5.5f;
}
