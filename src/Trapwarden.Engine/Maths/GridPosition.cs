namespace Trapwarden.Engine;

/// <summary>Two whole numbers: a place on a grid, or the size of one.</summary>
public readonly record struct GridPosition(int X, int Y)
{
    public static implicit operator GridPosition((int X, int Y) pair) => new(pair.X, pair.Y);

    public override string ToString() => $"({X}, {Y})";
}
