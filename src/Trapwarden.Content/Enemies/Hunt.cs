namespace Trapwarden.Content;

/// <summary>The two states that every enemy has, for its kind to add transitions to.</summary>
/// <param name="March">On its way to the citadel.</param>
/// <param name="Chase">Closing in on a unit.</param>
internal readonly record struct Hunt(BrainState March, BrainState Chase);
