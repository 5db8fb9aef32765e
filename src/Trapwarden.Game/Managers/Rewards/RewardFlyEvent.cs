namespace Trapwarden;

/// <summary>Asks for a reward's icons to fly from a world position to their counter.</summary>
public readonly record struct RewardFlyEvent(EventStage Stage, Reward? Reward, Vector2 Position)
{
    public static void Trigger(EventStage stage, Reward? reward, Vector2 position) =>
        EventBus.Trigger(new RewardFlyEvent(stage, reward, position));
}
