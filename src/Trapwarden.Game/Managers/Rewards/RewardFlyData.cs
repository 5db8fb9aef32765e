namespace Trapwarden;

/// <summary>What flies for one kind of reward, and the counter that it lands on.</summary>
public sealed class RewardFlyData
{
    /// <summary>Its position is the destination, and it plays at each arrival.</summary>
    public FeedbackPlayer? target;

    public Template? prefab;
}
