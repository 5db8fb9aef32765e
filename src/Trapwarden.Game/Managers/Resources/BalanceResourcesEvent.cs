namespace Trapwarden;

/// <summary>Asks the wallet for balances (<c>Start</c>) or carries its answer (<c>End</c>).</summary>
public readonly record struct BalanceResourcesEvent(
    EventStage Stage, IReadOnlyDictionary<ResourceType, ResourceBalanceData> Balance)
{
    public static void Trigger(EventStage stage, IReadOnlyDictionary<ResourceType, ResourceBalanceData> balance) =>
        EventBus.Trigger(new BalanceResourcesEvent(stage, balance));

    public static void Trigger(EventStage stage, IEnumerable<ResourceType> types) =>
        Trigger(stage, types.Distinct().ToDictionary(type => type, _ => default(ResourceBalanceData)));

    /// <summary>Whether this is an answer that carries the resource, and if so how much of it the player has.</summary>
    public bool Answers(ResourceType type, out int value)
    {
        var carried = Balance.TryGetValue(type, out var balance);
        value = balance.Value;
        return carried && Stage == EventStage.End;
    }
}
