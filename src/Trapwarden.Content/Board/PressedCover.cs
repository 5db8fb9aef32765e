namespace Trapwarden.Content;

/// <summary>Sinks the cover under the finger, so that a touch is answered before it has become a tap.</summary>
internal sealed class PressedCover(Board board) : Component, IEventListener<InputEvent>
{
    private const float PressedScale = 0.88f;

    private Cell? _pressed;

    public void OnGameEvent(InputEvent e)
    {
        if (e.Type is not (InputEventType.Press or InputEventType.Release))
        {
            return;
        }

        _pressed?.Node.LocalScale = Vector2.One;
        _pressed = e.Type == InputEventType.Press ? CellAt(e.Position) : null;
        _pressed?.Node.LocalScale = new Vector2(PressedScale);
    }

    protected override void OnEnable() => Listen(this);

    private Cell? CellAt(Vector2 position) => board.cellsRoot!.GetAllBelow<Cell>()
        .Find(cell => cell.Type != CellType.Block && cell.boxCollider.Contains(position));
}
