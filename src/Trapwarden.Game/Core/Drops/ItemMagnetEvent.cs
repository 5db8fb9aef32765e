namespace Trapwarden;

/// <summary>A magnet has begun to attract drops (<c>Start</c>) or has collected the last one (<c>End</c>).</summary>
public readonly record struct ItemMagnetEvent(EventStage EventStage, int Id)
{
    public static void Trigger(EventStage eventStage, int id) => EventBus.Trigger(new ItemMagnetEvent(eventStage, id));
}
