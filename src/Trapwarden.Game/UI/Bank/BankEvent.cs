namespace Trapwarden;

public enum BankEventType { Request }

/// <summary>Asks for an offer of a resource that the player is short of.</summary>
public readonly record struct BankEvent(EventStage Stage, BankEventType Type, ResourceType Resource)
{
    public static void Trigger(EventStage stage, BankEventType type, ResourceType resource) =>
        EventBus.Trigger(new BankEvent(stage, type, resource));
}
