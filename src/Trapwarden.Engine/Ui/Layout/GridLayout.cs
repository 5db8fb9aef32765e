/*
 * Works from the cell size and the member count alone: the members' own needed sizes and stretch
 * play no part in measuring or placing.
 */
namespace Trapwarden.Engine;

/// <summary>Sets boxes in cells of one size, line by line. A short last line is aligned like the whole.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    private protected override float InnerWidth(List<Box> members) => LineWidth(members.Count);

    private protected override float InnerHeight(List<Box> members, float width)
    {
        // Rounds up, so 7 members in 3 columns give (7 + 2) / 3 = 3 lines, and no members give 0.
        var lines = (members.Count + columns - 1) / columns;
        return lines * cellSize.Y + Gaps(lines);
    }

    private protected override void Arrange(List<Box> members, Rect area)
    {
        var top = area.Max.Y - (area.Height - InnerHeight(members, area.Width)) * (1 - Alignment.Y);
        for (var i = 0; i < members.Count; i++)
        {
            var (line, column) = Math.DivRem(i, columns);
            // Passes the members from this line onward, 7, 4 and 1 in that example, which
            // LineWidth caps at the column count.
            var left = area.X + (area.Width - LineWidth(members.Count - line * columns)) * Alignment.X;
            var y = top - line * (cellSize.Y + Spacing) - cellSize.Y;
            members[i].Place(new Rect(left + column * (cellSize.X + Spacing), y, cellSize.X, cellSize.Y));
        }
    }

    private float LineWidth(int members)
    {
        var cells = Math.Min(members, columns);
        return cells * cellSize.X + Gaps(cells);
    }
}
