namespace Trapwarden;

/// <summary>The grid of covered cells.</summary>
public sealed class Board : Component;
