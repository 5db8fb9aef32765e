namespace Trapwarden.Engine;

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
