namespace Trapwarden;

/// <summary>How far the player is with a level. It is <c>Completed</c> once its reward has been collected.</summary>
public enum LevelState { Locked = -1, Unlocked, Passed, Completed }

/// <summary>One level: its stages, its reward, and how hard its enemies and traps hit.</summary>
public sealed class LevelData : DataAsset
{
    /// <summary>The level to pass first, which may lie in another location.</summary>
    public LevelData? required;

    /// <summary>Factors on the attributes of every enemy.</summary>
    public Dictionary<Attribute, float> multipliers = [];

    public Dictionary<ResourceType, int> resources = [];
    public int healAmount = 20;
    public Dictionary<Attribute, float> debuffsValues = [];
    public int damageAmount = 20;
    public bool startWithRandomOpener = true;
    public List<LevelStage> stages = [];
    public List<Reward> rewards = [];

    /// <summary>The number of stages reached. It is not saved.</summary>
    public int Best { get; set; }

    public LevelState State { get; private set; }

    public bool IsPassed => State is LevelState.Passed or LevelState.Completed;

    public int StagesCount => stages.Count;

    public bool IsRewardValid => rewards.Count > 0;

    public RewardItem GetReward() => new(RewardItemType.LevelReward, [.. rewards], RewardState.Ready);

    public int GetTotalCellsCount() =>
        stages.Present().Sum(stage => stage.boardSize.X * stage.boardSize.Y - stage.GetBlocksCount());

    public bool ContainsBooster(PartyBoosterType booster) =>
        stages.Present().Any(stage => stage.boosters.ContainsKey(booster));

    /// <summary>For each enemy, the most instances that any one stage may need at once.</summary>
    public Dictionary<Template<Enemy>, int> GetEnemyPoolData()
    {
        Dictionary<Template<Enemy>, int> pools = [];
        foreach (var (template, count) in stages.Present().SelectMany(stage => stage.enemyData?.GetEnemyList() ?? []))
        {
            pools.RaiseTo(template, count);
        }

        return pools;
    }

    /// <param name="force">Unlocks whatever the requirement and the state, also a level that was passed.</param>
    public bool TryUnlock(bool force)
    {
        if (!force && (State != LevelState.Locked || required is { IsPassed: false }))
        {
            return false;
        }

        (State, Best) = (LevelState.Unlocked, 0);
        return true;
    }

    public void SetPassed()
    {
        if (!IsPassed)
        {
            (State, Best) = (LevelState.Passed, StagesCount);
        }
    }

    public void SetCompleted() => State = LevelState.Completed;

    public void Reset() => (State, Best) = (LevelState.Locked, 0);

    public LevelStateData GetStateData() => new() { level = Name, state = State };

    public void SetStateData(LevelStateData record) => State = record.state;
}
