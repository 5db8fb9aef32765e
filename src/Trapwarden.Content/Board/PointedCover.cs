/*
 * Each update finds the cell under the pointer, undoes the sizing of the update before, then
 * either lays the light over the cell or, if that cell is pressed, hides the light and shrinks the
 * cover. Board events supply the cells and input events the pressed one; until Ready arrives the
 * list is empty and nothing is lit.
 */
namespace Trapwarden.Content;

/// <summary>Lights the cover that a tap would open, and sinks it while it is pressed.</summary>
internal sealed class PointedCover(InputManager input, SpriteRenderer light)
    : Component, IUpdatable, IEventListener<BoardEvent>, IEventListener<InputEvent>
{
    private const float PressedScale = 0.88f;

    /// <summary>The light stays inside the cover's outline.</summary>
    private const float LitShare = 0.93f;

    private List<Cell> _cells = [];
    private Cell? _pressed;
    private SpriteRenderer? _cover;
    private Vector2? _coverSize;

    public void OnGameEvent(BoardEvent e)
    {
        if (e.Type == BoardEventType.Ready)
        {
            _cells = e.Board.cellsRoot!.GetAllBelow<Cell>().FindAll(cell => cell.Type != CellType.Block);
        }
    }

    public void OnGameEvent(InputEvent e)
    {
        // A move keeps the pressed cell, so a finger that slides off and back finds it still sunk.
        if (e.Type != InputEventType.Move)
        {
            _pressed = e.Type == InputEventType.Press ? CellAt(e.Position) : null;
        }
    }

    public void Update(float seconds)
    {
        var cell = input.Enabled && Host.Input.WorldPointer is { } pointer
            ? CellAt(input.ConvertScreenToWorld(pointer))
            : null;

        // Must come before the next size is read: a cover held down would otherwise shrink with
        // each update, from 1 to 0.88 to 0.77.
        _cover?.Size = _coverSize;
        (_cover, _coverSize) = (cell?.image, cell?.image?.Size);
        light.Enabled = cell is not null && cell != _pressed;
        if (light.Enabled)
        {
            (light.Size, light.Node.Position) = (_coverSize * LitShare, cell!.Node.Position);
        }
        else
        {
            _cover?.Size = _coverSize * PressedScale;
        }
    }

    private Cell? CellAt(Vector2 position)
    {
        foreach (var cell in _cells)
        {
            if (cell.boxCollider.Contains(position))
            {
                return cell;
            }
        }

        return null;
    }
}
