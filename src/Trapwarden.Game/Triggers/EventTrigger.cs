namespace Trapwarden;

/// <summary>A trigger that answers to, or raises, one kind of a game event.</summary>
public abstract class EventTrigger<T> : Triggerable
    where T : struct, Enum
{
    public T eventType;
}
