namespace Trapwarden;

public enum BoardEventType { Setup, Ready }

/// <summary>Announces that the grid is built, and then that it may be played.</summary>
public readonly record struct BoardEvent(BoardEventType Type, Board Board)
{
    public static void Trigger(BoardEventType type, Board board) => EventBus.Trigger(new BoardEvent(type, board));
}
