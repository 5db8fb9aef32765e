namespace Trapwarden;

/// <summary>Asks the wallet to add to several balances (<c>Start</c>) or confirms it (<c>End</c>).</summary>
public readonly record struct EarnResourcesEvent(
    EventStage Stage, ResourceSource Source, string ItemId, IReadOnlyDictionary<ResourceType, int> Resources)
{
    public static void Trigger(
        EventStage stage, ResourceSource source, IReadOnlyDictionary<ResourceType, int> resources, string itemId) =>
        EventBus.Trigger(new EarnResourcesEvent(stage, source, itemId, resources));
}
