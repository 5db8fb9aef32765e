/*
 * Posts pointer events over cells of a sketched board and checks the hover light and the pressed
 * look of the covers. Both tests go through Point, which also lets the game run on so that the
 * event has taken effect before anything is read.
 */
namespace Trapwarden.Tests;

public class PointedCoverTests
{
    [Fact]
    public void OnlyACoverThatATapWouldOpenIsLit()
    {
        using var game = TestGame.InLevel(". D . # . D");
        var light = game.Find<Board>().Node.Find("Light")!.Get<SpriteRenderer>()!;
        game.TapCell(0, 0);

        // Column 0 was opened by the tap, 1 and 2 are still covered, and 3 is the # of the sketch.
        Assert.Equal([false, true, true, false], Enumerable.Range(0, 4).Select(IsLit));

        game.Tap("Pause");
        game.WaitFor("Resume");
        Assert.False(IsLit(2));

        bool IsLit(int column)
        {
            var cell = game.CellAt(column, 0);
            Point(game, PointerPhase.Move, cell);
            // One light serves the whole board, so it must stand on this very cell as well as be
            // enabled.
            return light.Enabled && light.Node.Position == cell.Node.Position;
        }
    }

    [Fact]
    public void APressedCoverSinksAndRisesAgainWhenThePressIsTakenAway()
    {
        using var game = TestGame.InLevel(". D . D");
        var (cell, other) = (game.CellAt(0, 0), game.CellAt(2, 0));

        Point(game, PointerPhase.Down, cell);
        // A missing size makes this comparison false, so the test fails then too.
        Assert.True(cell.image!.Size?.X < other.image!.Size?.X);

        Point(game, PointerPhase.Move, other);
        Assert.Equal(other.image!.Size, cell.image.Size);
    }

    private static void Point(TestGame game, PointerPhase phase, Cell cell)
    {
        game.Input.Post(new PointerEvent(phase, game.Camera.WorldToScreen(cell.Node.Position)));
        game.Run(0.1f);
    }
}
