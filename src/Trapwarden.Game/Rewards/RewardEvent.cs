namespace Trapwarden;

public enum RewardEventType { Show, Transfer }

/// <summary>Asks for a bundle to be granted (<c>Start</c>), or reports what it came to (<c>End</c>).</summary>
public readonly record struct RewardEvent(EventStage Stage, RewardEventType Type, IRewardItem? Item, string Source)
{
    public static void Trigger(EventStage stage, RewardEventType eventType, IRewardItem? item, string source = "") =>
        EventBus.Trigger(new RewardEvent(stage, eventType, item, source));
}
