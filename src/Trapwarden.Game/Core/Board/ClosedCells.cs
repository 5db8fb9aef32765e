using System.Collections;

namespace Trapwarden;

/// <summary>
/// The cells that are neither opened nor revealed, ordered by column and then by row. They are kept on the grid, so
/// finding a cell's neighbours costs the same on a board of any size.
/// </summary>
internal sealed class ClosedCells : IEnumerable<Cell>
{
    private Cell?[] _slots = [];
    private GridPosition _size;

    /// <summary>The number of places on the board, closed or not.</summary>
    public int Capacity => _slots.Length;

    public Cell? this[int x, int y] =>
        x >= 0 && x < _size.X && y >= 0 && y < _size.Y ? _slots[x * _size.Y + y] : null;

    /// <summary>Empties the list and fits it to a board.</summary>
    public void Reset(GridPosition size = default)
    {
        _size = size;
        _slots = new Cell?[size.X * size.Y];
    }

    public void Add(Cell cell) => _slots[IndexOf(cell)] = cell;

    public bool Contains(Cell cell) => this[cell.Position.X, cell.Position.Y] == cell;

    public void Remove(Cell cell) => _slots[IndexOf(cell)] = null;

    /// <summary>The closed neighbours of a cell, in order; one that leaves before its turn is skipped.</summary>
    public Neighbours Around(Cell cell) => new(this, cell.Position);

    public List<Cell> OfType(CellType type) => [.. this.Where(cell => cell.Type == type)];

    public int CountAround(Cell cell, CellType? type = null)
    {
        var count = 0;
        foreach (var neighbour in Around(cell))
        {
            count += type is null || neighbour.Type == type ? 1 : 0;
        }

        return count;
    }

    /// <summary>The closed traps next to a trap, and then the trap itself.</summary>
    public List<Cell> GroupOf(Cell trap)
    {
        List<Cell> group = [];
        foreach (var neighbour in Around(trap))
        {
            if (neighbour.Type == CellType.Trap)
            {
                group.Add(neighbour);
            }
        }

        group.Add(trap);
        return group;
    }

    public int IndexOf(Cell cell) => cell.Position.X * _size.Y + cell.Position.Y;

    public IEnumerator<Cell> GetEnumerator() => _slots.Present().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Neighbours(ClosedCells cells, GridPosition center)
    {
        private const int Middle = 4;

        private int _next;

        public Cell Current { get; private set; } = null!;

        public readonly Neighbours GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_next < 9)
            {
                var i = _next++;
                if (i != Middle && cells[center.X - 1 + i / 3, center.Y - 1 + i % 3] is { } cell)
                {
                    Current = cell;
                    return true;
                }
            }

            return false;
        }
    }
}
