namespace Trapwarden.Engine;

/// <summary>One line of a table of best scores.</summary>
public readonly record struct ScoreEntry(int Score, DateTime When);
