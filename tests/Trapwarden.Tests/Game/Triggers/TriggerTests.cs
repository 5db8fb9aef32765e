/*
 * Checks when the trigger components fire: at moments of their node's life, on announced events,
 * after an interval and after a delay. Each test adds a trigger to a host or a level, drives time
 * or input by hand, and counts what its callback or the recorded events received.
 */
namespace Trapwarden.Tests;

public class TriggerTests
{
    /// <summary>
    /// OnEnable fires on adding and again on reactivation, which gives 2, or 1 with once set.
    /// OnAwake and OnStart add one each and do not repeat. Script gives 0 because its only Trigger
    /// call comes while the node is inactive.
    /// </summary>
    [Theory]
    [InlineData(TriggerMode.Script, false, 0)]
    [InlineData(TriggerMode.OnEnable, false, 2)]
    [InlineData(TriggerMode.OnEnable, true, 1)]
    [InlineData(TriggerMode.OnAwake | TriggerMode.OnStart, false, 2)]
    public void ATriggerFiresAtItsMomentsAndNeverWhileInactive(TriggerMode mode, bool once, int expected)
    {
        using var host = new TestHost();
        var fired = 0;
        var trigger = host.Add(new Triggerable { triggerMode = mode, once = once, OnTrigger = () => fired++ });
        host.Step();

        trigger.Node.Active = false;
        trigger.Trigger();
        trigger.Node.Active = true;
        host.Step();

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void ListeningTriggersAnswerOnlyToTheirOwnAnnouncementAndCell()
    {
        using var game = TestGame.InLevel(". . . A");
        List<string> heard = [];
        game.Add(new CellEventTrigger
        {
            triggerMode = TriggerMode.OnEvent,
            checkPosition = true,
            position = (1, 0),
            OnCellPositionEvent = position => heard.Add($"{position}"),
        });
        // Without the OnEvent mode this trigger has to stay silent, although cell events are
        // raised.
        game.Add(new CellEventTrigger { OnTrigger = () => heard.Add("not asked to listen") });
        game.Add(new StageStateEventTrigger
        {
            triggerMode = TriggerMode.OnEvent,
            eventType = LevelStageState.ClearBonus,
            eventStage = EventStage.End,
            OnTriggerStageId = heard.Add,
        });

        game.TapCell(0, 0);
        game.RunUntil(LevelStageState.Battle, EventStage.End);

        Assert.Equal(["(1, 0)", "Test"], heard);
    }

    [Fact]
    public void ANoticeInsideItsIntervalIsDroppedWithoutMovingTheInterval()
    {
        using var host = new TestHost();
        var trigger = host.Add(new GameNotificationTrigger { interval = 5 });
        var notices = host.Record<GameNotificationEvent>();

        // The calls come at 0, 3 and 6 seconds. The one at 3 is dropped, and the one at 6 passes
        // because the interval of 5 still counts from 0; had the dropped call restarted it, the
        // count would stay at 1.
        foreach (var expected in (int[])[1, 1, 2])
        {
            trigger.Trigger();
            Assert.Equal(expected, notices.Count);
            host.Run(3);
        }
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void OnlyARealTimeDelayPassesWhileTheGameIsPaused(bool realtime, int expected)
    {
        using var host = new TestHost();
        var fired = 0;
        var trigger = host.Add(new DelayedTrigger { delay = 1, realtime = realtime, OnTrigger = () => fired++ });
        host.Clock.TimeScale = 0;

        trigger.Trigger();
        // A second call during the delay does not replace the first, so the real-time case expects
        // 2.
        trigger.Trigger();
        host.Run(2);

        Assert.Equal(expected, fired);
    }
}
