namespace Trapwarden.Engine;

/// <summary>One sine wave in an instrument's tone.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Decay">How fast it dies away: after 1 / decay seconds about a third is left.</param>
public readonly record struct Overtone(float Ratio, float Gain, float Decay = 0);
