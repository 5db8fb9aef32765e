namespace Trapwarden;

/// <summary>The reward calendar: one day can be claimed on each local calendar day, round and round.</summary>
public sealed class DailyRewardsData : GameSettings, IRewardList
{
    public List<DailyReward> rewards = [];

    /// <summary>The binary date of the last claim, or 0 if there was none.</summary>
    public long LastClaimed { get; private set; }

    public bool HasReadyDay => rewards.Exists(day => day.State == RewardState.Ready);

    private bool IsLaterDayThanLastClaim => Host.Current.Clock.Now.Date > BinaryDate.ToLocal(LastClaimed).Date;

    public List<Reward> GetRewards(RewardType rewardType) => [.. rewards.SelectMany(day => day.GetRewards(rewardType))];

    /// <summary>Makes the next day ready if its time has come. After the last day the calendar starts again.</summary>
    public void OpenNextDay()
    {
        if (HasReadyDay || !IsLaterDayThanLastClaim)
        {
            return;
        }

        if (rewards.Find(day => day.State != RewardState.Taken) is { } next)
        {
            next.SetState(RewardState.Ready);
        }
        else
        {
            StartCalendar();
        }
    }

    /// <returns>The day's reward, or none if that day is not ready.</returns>
    public Reward? Claim(int day)
    {
        if (rewards.ElementAtOrDefault(day) is not { State: RewardState.Ready } ready)
        {
            return null;
        }

        // A day claimed with the clock set back counts as the day after the last claim, so none is paid twice.
        LastClaimed = IsLaterDayThanLastClaim ? BinaryDate.Now : LastClaimed + TimeSpan.TicksPerDay;
        ready.SetState(RewardState.Taken);
        return ready.reward;
    }

    public override void Save(GameData data)
    {
        data.dailyRewards.lastClaimed = LastClaimed;
        data.dailyRewards.states.AddRange(rewards.Select(day => day.State));
    }

    public override void Load(GameData data)
    {
        StartCalendar();
        LastClaimed = BinaryDate.NowIfFarAhead(data.dailyRewards.lastClaimed);
        foreach (var (day, state) in rewards.Zip(data.dailyRewards.states))
        {
            day.SetState(state);
        }
    }

    public override void Reset()
    {
        LastClaimed = 0;
        StartCalendar();
    }

    private void StartCalendar()
    {
        foreach (var (index, day) in rewards.Index())
        {
            day.SetState(index == 0 ? RewardState.Ready : RewardState.Locked);
        }
    }
}
