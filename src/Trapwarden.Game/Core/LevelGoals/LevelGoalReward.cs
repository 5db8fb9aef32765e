/*
 * Ties a list of rewards to a goal and tracks how far the bundle has been claimed. State and the
 * goal's Achieved flag are separate: SetState moves the first, SetAchieved the second.
 */
namespace Trapwarden;

/// <summary>A bundle of rewards that is earned by reaching a goal.</summary>
public sealed class LevelGoalReward : IRewardItem
{
    public LevelGoal? goal;
    public List<Reward> rewards = [];

    public RewardState State { get; private set; }

    public List<Reward> Rewards => rewards;

    public RewardItemType Type => RewardItemType.LevelGoalReward;

    public bool Completed => State is RewardState.Ready or RewardState.Taken;

    public bool Achieved => goal is { Achieved: true };

    public bool SetState(RewardState value)
    {
        // Returns false for an unchanged state, so Complete runs once on entering Ready, not at
        // each repeated call.
        if (value == State)
        {
            return false;
        }

        State = value;
        if (value == RewardState.Ready)
        {
            goal?.Complete();
        }

        return true;
    }

    public List<Reward> GetRewards(RewardType rewardType) => rewards.FindAll(reward => reward.Matches(rewardType));

    public void SetAchieved(bool value)
    {
        // The count restarts at 0 for either value; without a goal nothing happens.
        goal?.CurrentAmount = 0;
        goal?.Achieved = value;
    }
}
