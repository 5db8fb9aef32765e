namespace Trapwarden.Playtest;

/// <summary>What it took to get through one level.</summary>
/// <param name="Level">The level.</param>
/// <param name="Attempts">Every play of it; all but the last were lost.</param>
/// <param name="Minutes">The time on the clock, that on the main screen before each play included.</param>
public sealed record LevelReport(LevelData Level, IReadOnlyList<Attempt> Attempts, double Minutes);
