namespace Trapwarden;

public enum ResourceSource { Idle, Gameplay, Reward, Quest, Chest, Shop, Exchange, Offer, Inventory, Cheats, Ads }

/// <summary>
/// Asks the wallet to add to a balance (<c>Start</c>), confirms it (<c>End</c>), or announces a pickup that counts
/// towards a level's loot (<c>Process</c>).
/// </summary>
public readonly record struct EarnResourceEvent(
    EventStage Stage, ResourceType Resource, ResourceSource Source, string ItemId, int Value)
{
    public static void Trigger(
        EventStage stage, ResourceType resourceType, ResourceSource source, string itemId, int value) =>
        EventBus.Trigger(new EarnResourceEvent(stage, resourceType, source, itemId, value));
}
