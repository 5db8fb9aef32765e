namespace Trapwarden.Content;

/// <summary>
/// Reads a board that is drawn as text, top row first, with spaces between the cells:
/// <c>.</c> is left to chance, <c>#</c> is a block, <c>T</c> a trap, <c>U</c> a unit and <c>C</c> a chest.
/// </summary>
public static class BoardSketch
{
    /// <summary>Gives a stage the sketch's size and predefined cells.</summary>
    public static LevelStage Sketched(this LevelStage stage, string sketch)
    {
        var rows = sketch.Replace(" ", "").ReplaceLineEndings("\n").Split('\n');
        stage.boardSize = new GridPosition(rows[0].Length, rows.Length);
        for (var y = 0; y < rows.Length; y++)
        {
            foreach (var (x, symbol) in rows[^(y + 1)].Index().Where(cell => cell.Item != '.'))
            {
                stage.predefinedCells[(x, y)] = TypeOf(symbol);
            }
        }

        return stage;
    }

    private static CellType TypeOf(char symbol) => symbol switch
    {
        '#' => CellType.Block,
        'T' => CellType.Trap,
        'U' => CellType.Unit,
        'C' => CellType.Booster,
        _ => throw new FormatException($"A board sketch has no use for '{symbol}'."),
    };
}
