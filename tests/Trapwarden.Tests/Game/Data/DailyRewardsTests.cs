/*
 * Drives a three-day reward calendar with a wall clock that the tests move by hand. The
 * constructor resets the calendar, so the first day starts out ready. Claim takes a ready day, and
 * a later OpenNextDay call decides from the clock whether the following one opens. The Wait helper
 * joins the clock change and that call, so the order of claims and waits is what each test is
 * about.
 */
using System.Globalization;
using static Trapwarden.RewardState;

namespace Trapwarden.Tests;

public sealed class DailyRewardsTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly DailyRewardsData _calendar = new() { rewards = [Day(), Day(), Day()] };

    public DailyRewardsTests() => _calendar.Reset();

    private IEnumerable<RewardState> States => _calendar.rewards.Select(day => day.State);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OnlyTheReadyDayCanBeClaimedAndOnlyOnce()
    {
        // The query runs as it is compared, so the claims happen in array order: a locked day, an
        // index out of range, the ready day, and the same day again.
        Assert.Equal([false, false, true, false], new[] { 1, 5, 0, 0 }.Select(day => _calendar.Claim(day) != null));
        Assert.Equal([Taken, Locked, Locked], States);
    }

    [Fact]
    public void ADayOpensAfterMidnightAndTheCalendarGoesRound()
    {
        _calendar.Claim(0);
        Wait(hours: 11);
        Assert.False(_calendar.HasReadyDay);

        Wait(hours: 2);
        // Another 100 hours open no further day, because the ready one has not been claimed.
        Wait(hours: 100);
        Assert.Equal([Taken, Ready, Locked], States);

        _calendar.Claim(1);
        Wait(hours: 24);
        _calendar.Claim(2);
        Wait(hours: 24);
        Assert.Equal([Ready, Locked, Locked], States);
    }

    [Fact]
    public void SettingTheClockBackOpensNothing()
    {
        _calendar.Claim(0);
        Wait(hours: -48);
        Assert.False(_calendar.HasReadyDay);

        Wait(hours: 72);
        Wait(hours: -72);
        // The claim is made with the clock 48 hours behind the start, yet 72 hours later the third
        // day is still locked. Counting from the set-back clock would have opened it.
        _calendar.Claim(1);
        Wait(hours: 72);
        Assert.Equal([Taken, Taken, Locked], States);
    }

    [Theory]
    [InlineData("2025-06-03T09:00", true)]
    [InlineData("2025-11-29T12:00", true)]
    [InlineData("2026-07-10T12:00", false)]
    [InlineData("9999-12-31T23:59:59", false)]
    public void AClaimAheadOfTheClockHoldsTheCalendarBackForAYearAtMost(string lastClaim, bool isKept)
    {
        var claimed = DateTime.Parse(lastClaim, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal);
        // UTC ticks with the top bit set is the layout that DateTime.ToBinary gives a local time.
        var lastClaimed = long.MinValue | claimed.ToUniversalTime().Ticks;
        _calendar.Load(new GameData { dailyRewards = { lastClaimed = lastClaimed, states = [Taken] } });

        Wait(hours: 13);
        Assert.Equal(!isKept, _calendar.HasReadyDay);
        if (isKept)
        {
            // Rounding up and adding an hour moves the clock just past the saved claim but still
            // within its calendar day, so nothing may open until the next midnight.
            Wait(hours: (int)Math.Ceiling((claimed - _host.WallTime.GetLocalNow().DateTime).TotalHours) + 1);
            Assert.False(_calendar.HasReadyDay);

            Wait(hours: 24);
            Assert.True(_calendar.HasReadyDay);
        }
    }

    [Fact]
    public void DaysThatASaveLacksGetTheirResetState()
    {
        // The stale Taken shows that Load overwrites days the save does not mention instead of
        // leaving them as they were.
        _calendar.rewards[2].SetState(Taken);
        _calendar.Load(new GameData { dailyRewards = { states = [Taken] } });
        Assert.Equal([Taken, Locked, Locked], States);
    }

    private static DailyReward Day() => new() { reward = new ResourceReward(ResourceType.Bolt, 1) };

    /// <summary>
    /// Negative hours set the clock back. The calendar is told to look at the clock only after it
    /// has moved.
    /// </summary>
    private void Wait(int hours)
    {
        _host.WallTime.Advance(TimeSpan.FromHours(hours));
        _calendar.OpenNextDay();
    }
}
