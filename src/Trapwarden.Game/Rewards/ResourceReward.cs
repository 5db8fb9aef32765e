/*
 * Pairs a resource with an amount under the reward type that RewardsData checks before looking up
 * the icon.
 */
namespace Trapwarden;

/// <summary>An amount of one resource.</summary>
public sealed class ResourceReward : Reward
{
    public ResourceType resource;

    public ResourceReward(ResourceType resourceType = default, int resourceAmount = 0) =>
        (rewardType, resource, amount) = (RewardType.Resource, resourceType, resourceAmount);

    public ResourceType Resource => resource;
}
