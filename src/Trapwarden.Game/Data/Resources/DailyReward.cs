/*
 * Pairs one reward with its claim state and shows it as a list of one; `DailyRewardsData` decides
 * when the state moves on.
 */
namespace Trapwarden;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyReward : IRewardItem
{
    public required Reward reward;

    public RewardState State { get; private set; }

    /// <summary>
    /// Already true while the reward waits to be claimed.
    /// </summary>
    public bool Completed => State is RewardState.Ready or RewardState.Taken;

    public List<Reward> Rewards => [reward];

    public RewardItemType Type => RewardItemType.DailyReward;

    public bool SetState(RewardState state)
    {
        var changed = state != State;
        State = state;
        return changed;
    }

    public List<Reward> GetRewards(RewardType rewardType) => reward.Matches(rewardType) ? [reward] : [];
}
