namespace Trapwarden;

/// <summary>One cell of the board.</summary>
public sealed class Cell : Component
{
    public CellType Type { get; set; }
}
