namespace Trapwarden;

public enum CellEventType { Open, Reveal }

/// <summary>Announces that a cell was opened, or that a closed trap cell was marked as found.</summary>
public readonly record struct CellEvent(CellEventType Type, Cell? Cell)
{
    public static void Trigger(CellEventType type, Cell? cell) => EventBus.Trigger(new CellEvent(type, cell));
}
