namespace Trapwarden;

/// <summary>What a cell hides. A block is part of the board's shape and can never be opened.</summary>
public enum CellType { Empty, Trap, Unit, Booster, Block }
