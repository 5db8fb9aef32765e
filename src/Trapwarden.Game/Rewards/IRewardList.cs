namespace Trapwarden;

/// <summary>Anything whose rewards a screen can list.</summary>
public interface IRewardList
{
    /// <summary>The rewards of one kind, or all of them for <see cref="RewardType.Any"/>.</summary>
    List<Reward> GetRewards(RewardType rewardType);
}
