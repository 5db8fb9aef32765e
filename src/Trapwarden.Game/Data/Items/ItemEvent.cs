namespace Trapwarden;

public enum ItemEventType { Generate, Get, Buy, Sell, Equip, Unequip, Pick }

/// <summary>Announces that something is being done with an item.</summary>
public readonly record struct ItemEvent(EventStage Stage, ItemEventType Type, ItemData? Value)
{
    public static void Trigger(EventStage stage, ItemEventType eventType, ItemData? value) =>
        EventBus.Trigger(new ItemEvent(stage, eventType, value));
}
