/*
 * Keeps the calendar's rows, their states and the ready mark in step with the reward data. Setup
 * and OnCreate both let the data open the next day before they read it. A claimed reward is sent
 * out as a transfer event in a bundle of one.
 */
namespace Trapwarden;

/// <summary>The reward calendar. A click on the day that is ready claims it.</summary>
public sealed class DailyRewardsPopup : Popup<DailyRewardsData>
{
    public RewardList? rewardList;

    /// <summary>Shown while a day is ready.</summary>
    public Node? notification;

    public override bool Setup(DailyRewardsData? value)
    {
        if (!base.Setup(value) || rewardList is null)
        {
            return false;
        }

        data!.OpenNextDay();
        rewardList.Setup(data);
        ShowStates(data);
        return true;
    }

    public override void SetVisibility(bool visible)
    {
        // Opening needs a successful Setup, while hiding goes ahead without one.
        if (!visible || Setup())
        {
            base.SetVisibility(visible);
        }
    }

    public void OnRewardClick(RewardListItem item)
    {
        if (item.Data is not { } row || data?.Claim(row.Index) is not { } reward)
        {
            return;
        }

        // Drawn after Claim, so that the rows and the mark show the states it left.
        ShowStates(data);
        var bundle = new RewardItem(RewardItemType.DailyReward, [reward], RewardState.Locked);
        RewardEvent.Trigger(EventStage.Start, RewardEventType.Transfer, bundle);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rewardList?.OnClick += OnRewardClick;
        data?.OpenNextDay();
        notification?.Active = data is { HasReadyDay: true };
    }

    private void ShowStates(DailyRewardsData calendar)
    {
        notification?.Active = calendar.HasReadyDay;
        // Views and rewards are paired by position, so the rows must stand in the order of
        // calendar.rewards.
        foreach (var (view, day) in (rewardList?.root?.GetAllBelow<DayStateView>() ?? []).Zip(calendar.rewards))
        {
            view.Show(day.State);
        }
    }
}
