/*
 * Filters cell events by type and, on request, by position, then stores the cell and calls
 * Trigger, whose checks decide whether OnInvoke hands it to the callbacks.
 */
namespace Trapwarden;

public delegate void CellCallbackEvent(Cell? cell);

public delegate void GridPositionCallbackEvent(GridPosition position);

/// <summary>Fires when any cell, or the one at <see cref="position"/>, is opened or revealed.</summary>
public sealed class CellEventTrigger : EventTrigger<CellEventType>, IEventListener<CellEvent>
{
    public bool checkPosition;
    public GridPosition position;
    public CellCallbackEvent? OnCellEvent;
    public GridPositionCallbackEvent? OnCellPositionEvent;

    private Cell? _cell;

    public void OnGameEvent(CellEvent e)
    {
        // With checkPosition set, an event without a cell doesn't match, since null equals no
        // position.
        if (e.Type == eventType && (!checkPosition || e.Cell?.Position == position))
        {
            _cell = e.Cell;
            Trigger();
        }
    }

    protected override void OnInvoke()
    {
        // The local copy gives both callbacks the same cell, even if the first sets off an event
        // that overwrites the field.
        var cell = _cell;
        OnCellEvent?.Invoke(cell);
        if (cell is not null)
        {
            OnCellPositionEvent?.Invoke(cell.Position);
        }

        base.OnInvoke();
    }
}
