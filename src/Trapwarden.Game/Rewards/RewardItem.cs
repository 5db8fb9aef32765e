namespace Trapwarden;

/// <summary>A bundle around the given list. Granting rewrites that list, so never pass an authored one.</summary>
public class RewardItem(RewardItemType itemType, List<Reward>? rewardList, RewardState state) : IRewardItem
{
    public RewardItemType type = itemType;
    public List<Reward> rewards = rewardList ?? [];

    public virtual RewardState State { get; protected set; } = state;

    public virtual List<Reward> Rewards => rewards;

    public virtual RewardItemType Type => type;

    public virtual bool SetState(RewardState state)
    {
        var changed = state != State;
        State = state;
        return changed;
    }

    public virtual List<Reward> GetRewards(RewardType rewardType) =>
        rewards.FindAll(reward => reward.Matches(rewardType));
}
