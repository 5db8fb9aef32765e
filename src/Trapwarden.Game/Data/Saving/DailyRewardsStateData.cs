namespace Trapwarden;

/// <summary>The saved calendar: when a day was last claimed, and the state of each day.</summary>
public sealed class DailyRewardsStateData
{
    public long lastClaimed;
    public List<RewardState> states = [];
}
