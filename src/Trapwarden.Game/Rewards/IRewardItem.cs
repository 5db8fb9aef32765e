namespace Trapwarden;

public enum RewardState { Locked, Unlocked, Ready, Taken }

public enum RewardItemType { LevelGoalReward, LevelReward, Loot, DailyReward, IdleReward }

/// <summary>A bundle of rewards that is handed over as one.</summary>
public interface IRewardItem : IRewardList
{
    RewardState State { get; }

    List<Reward> Rewards { get; }

    RewardItemType Type { get; }

    /// <returns>Whether the state changed.</returns>
    bool SetState(RewardState state);
}
