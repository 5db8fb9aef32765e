namespace Trapwarden;

/// <summary>
/// Asks the wallet to pay several prices (<c>Start</c>). The answer (<c>End</c>) always comes, and lists also the
/// entries that were skipped because the balance did not cover them.
/// </summary>
public readonly record struct SpendResourcesEvent(
    EventStage Stage, ResourceTarget Target, string ItemId, IReadOnlyDictionary<ResourceType, int> Resources)
{
    public static void Trigger(
        EventStage stage, ResourceTarget target, IReadOnlyDictionary<ResourceType, int> resources, string itemId) =>
        EventBus.Trigger(new SpendResourcesEvent(stage, target, itemId, resources));
}
