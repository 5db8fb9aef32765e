namespace Trapwarden.Content;

/// <summary>The size of a board and the blocks that give it its outline.</summary>
internal sealed record BoardShape(GridPosition Size, IReadOnlyList<GridPosition> Blocks)
{
    public static BoardShape Square(int side) => new(new GridPosition(side, side), []);

    /// <summary>A square whose corners are cut off, each by a stair of so many steps.</summary>
    public static BoardShape Rounded(int side, int steps) => Where(side, (x, y) => x + y < steps);

    /// <summary>A square with a square notch at each corner.</summary>
    public static BoardShape Cross(int side, int notch) => Where(side, (x, y) => x < notch && y < notch);

    /// <summary>A rounded square around a square hole.</summary>
    public static BoardShape Ring(int side, int width) =>
        Where(side, (x, y) => x + y < 2 || (x >= width && y >= width));

    /// <summary>A hall with four pillars of two by two, set in from its corners.</summary>
    public static BoardShape Pillars(int side, int inset) =>
        Where(side, (x, y) => x - inset is 0 or 1 && y - inset is 0 or 1);

    /// <summary>A square that narrows to a pass at half its height.</summary>
    public static BoardShape Pass(int side, int depth) => Where(side, (x, y) => x + ((side - 1) / 2 - y) < depth);

    /// <summary>A shape with four like quarters, from a test on a cell's distances to the nearest two edges.</summary>
    private static BoardShape Where(int side, Func<int, int, bool> isBlock) => new(
        new GridPosition(side, side),
        [
            .. from x in Enumerable.Range(0, side)
               from y in Enumerable.Range(0, side)
               where isBlock(Math.Min(x, side - 1 - x), Math.Min(y, side - 1 - y))
               select new GridPosition(x, y),
        ]);
}
