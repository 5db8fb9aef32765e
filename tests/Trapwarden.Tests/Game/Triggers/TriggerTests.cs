namespace Trapwarden.Tests;

public class TriggerTests
{
    [Theory]
    [InlineData(TriggerMode.Script, false, 0)]
    [InlineData(TriggerMode.OnEnable, false, 2)]
    [InlineData(TriggerMode.OnEnable, true, 1)]
    [InlineData(TriggerMode.OnAwake | TriggerMode.OnStart, false, 2)]
    public void A_trigger_fires_at_its_moments_and_never_while_inactive(TriggerMode mode, bool once, int expected)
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
    public void Listening_triggers_answer_only_to_their_own_announcement_and_cell()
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
    public void A_notice_inside_its_interval_is_dropped_without_moving_the_interval()
    {
        using var host = new TestHost();
        var trigger = host.Add(new GameNotificationTrigger { interval = 5 });
        var notices = host.Record<GameNotificationEvent>();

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
    public void Only_a_real_time_delay_passes_while_the_game_is_paused(bool realtime, int expected)
    {
        using var host = new TestHost();
        var fired = 0;
        var trigger = host.Add(new DelayedTrigger { delay = 1, realtime = realtime, OnTrigger = () => fired++ });
        host.Clock.TimeScale = 0;

        trigger.Trigger();
        trigger.Trigger();
        host.Run(2);

        Assert.Equal(expected, fired);
    }
}
