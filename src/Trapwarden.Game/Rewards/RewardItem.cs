namespace Trapwarden;

/// <summary>A bundle around the given list. Granting rewrites that list, so never pass an authored one.</summary>
public class RewardItem(RewardItemType itemType, List<Reward>? rewardList, RewardState state) : IRewardItem
{
    public RewardState State { get; private set; } = state;

    public List<Reward> Rewards { get; } = rewardList ?? [];

    public RewardItemType Type { get; } = itemType;

    public bool SetState(RewardState state)
    {
        var changed = state != State;
        State = state;
        return changed;
    }

    public List<Reward> GetRewards(RewardType rewardType) => Rewards.FindAll(reward => reward.Matches(rewardType));
}
