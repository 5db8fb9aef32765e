/*
 * Opens the top left cell, y counting up from the bottom row, and compares the board and the
 * recorded cell events with what a single flood should leave.
 */
namespace Trapwarden.Tests;

public class BoardOpeningTests
{
    [Fact]
    public void A_flood_opens_each_cell_once_and_stops_at_numbers_items_and_blocks()
    {
        using var game = TestGame.InLevel("""
            . . . D .
            . . . . .
            . U . # .
            . . . . C
            """);
        var events = game.Record<CellEvent>();

        game.TapCell(0, 3);

        Assert.Equal("""
            0 0 1 ? ?
            0 0 1 1 1
            0 ? 0 # 0
            0 0 0 0 ?
            """, game.BoardAsSeen());
        Assert.Equal(events.Count, events.Distinct().Count());
    }
}
