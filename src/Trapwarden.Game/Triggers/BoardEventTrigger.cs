namespace Trapwarden;

public delegate void BoardCallbackEvent(Board? board);

/// <summary>Fires when the board has been built or may be played.</summary>
public sealed class BoardEventTrigger : EventTrigger<BoardEventType>, IEventListener<BoardEvent>
{
    public BoardCallbackEvent? OnBoardEvent;

    private Board? _board;

    public void OnGameEvent(BoardEvent e)
    {
        if (e.Type == eventType)
        {
            _board = e.Board;
            Trigger();
        }
    }

    protected override void OnInvoke()
    {
        OnBoardEvent?.Invoke(_board);
        base.OnInvoke();
    }
}
