namespace Trapwarden;

/// <summary>A trap under a cell's cover.</summary>
public sealed class CellTrap : Component;
