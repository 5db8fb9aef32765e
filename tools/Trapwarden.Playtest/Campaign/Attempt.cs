namespace Trapwarden.Playtest;

/// <summary>How one play of a level went.</summary>
/// <param name="Won">Whether the citadel stood.</param>
/// <param name="CitadelHealth">The share of its health that was left.</param>
/// <param name="Score">The counts that the result popup showed.</param>
public readonly record struct Attempt(bool Won, float CitadelHealth, ScoreData Score);
