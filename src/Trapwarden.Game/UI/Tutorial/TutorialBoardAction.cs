/*
 * Perform leaves selectedPosition as the one active cell of the board and creates the two markers
 * there. OnCellSelected waits for that cell, then activates the board again and triggers the
 * markers. Both read selectedPosition, so it has to be set before Perform and stay the same until
 * the tap.
 */
namespace Trapwarden;

/// <summary>Forces the player's next tap onto one cell, and points that cell out with a hand and a frame.</summary>
public sealed class TutorialBoardAction : Component
{
    private const float HandAngle = 45;

    public Board? board;
    public Template<Triggerable>? tutorialHandPrefab;
    public Template<Triggerable>? cellFramePrefab;
    public GridPosition selectedPosition;
    public Action? OnProcess;
    public Action? OnComplete;

    private Triggerable? _tutorialHand;
    private Triggerable? _cellFrame;

    public void SetSelectedX(int x) => selectedPosition = selectedPosition with { X = x };

    public void SetSelectedY(int y) => selectedPosition = selectedPosition with { Y = y };

    public void OnBoardReady(Board? readyBoard) => Perform();

    public void Perform()
    {
        if (!Node.IsLive || board is null)
        {
            return;
        }

        OnProcess?.Invoke();
        board.DeactivateAllCellsExcept(selectedPosition);
        var (half, center) = (board.HalfCellSize, board.GetCellWorldPosition(selectedPosition));
        // Half a cell along X and back along Y puts the hand on a corner, clear of the cell's
        // center.
        _tutorialHand = tutorialHandPrefab?.Create(center + new Vector2(half, -half), rotation: HandAngle);
        _cellFrame = cellFramePrefab?.Create(center);
        // A half size of 0.6 scales the frame to 1.2, a full cell.
        _cellFrame?.Node.LocalScale = new Vector2(2 * half);
    }

    public void OnCellSelected(Cell? cell)
    {
        // A null cell ends here too, since null equals no position.
        if (cell?.Position != selectedPosition)
        {
            return;
        }

        board?.ActivateAllCells();
        _tutorialHand?.Trigger();
        _cellFrame?.Trigger();
        OnComplete?.Invoke();
    }
}
