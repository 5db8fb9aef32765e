namespace Trapwarden;

/// <summary>What one play of a level came to.</summary>
public sealed class LevelResultData(LevelData? levelData, ScoreData score, List<Reward>? rewardList, int lastStage)
    : IRewardList
{
    public LevelData? LevelData { get; } = levelData;

    public ScoreData Score { get; } = score;

    public List<Reward>? RewardList { get; } = rewardList;

    /// <summary>The index of the last stage that was started.</summary>
    public int LastStage { get; } = lastStage;

    public bool Valid => LevelData is not null && RewardList is not null;

    /// <summary>The whole loot, whatever type is asked for.</summary>
    public List<Reward> GetRewards(RewardType rewardType) => RewardList ?? [];
}
