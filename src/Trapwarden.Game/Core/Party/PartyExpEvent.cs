namespace Trapwarden;

public enum PartyExpEventType { Consume, Update, Cap, Level }

/// <summary>Gives the party experience (<c>Consume</c>), or reports its experience, cap or level.</summary>
public readonly record struct PartyExpEvent(PartyExpEventType EventType, int Value)
{
    public static void Trigger(PartyExpEventType eventType, int value) =>
        EventBus.Trigger(new PartyExpEvent(eventType, value));
}
