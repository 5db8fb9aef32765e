namespace Trapwarden;

public enum ResourceTarget { LevelStart, LevelUp, Revive, Inventory, Skill, Citadel, Chest, ShopRefresh, Exchange }

/// <summary>Asks the wallet to pay (<c>Start</c>) or confirms it (<c>End</c>). A refusal gets no answer.</summary>
public readonly record struct SpendResourceEvent(
    EventStage Stage, ResourceType Resource, ResourceTarget Target, string ItemId, int Value)
{
    public static void Trigger(
        EventStage stage, ResourceType resourceType, ResourceTarget target, string itemId, int value) =>
        EventBus.Trigger(new SpendResourceEvent(stage, resourceType, target, itemId, value));
}
