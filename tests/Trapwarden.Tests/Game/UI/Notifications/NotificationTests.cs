/*
 * Checks that the notification manager shows its banners one by one, reuses cached ones and
 * ignores what is not a valid notice. The constructor registers two kinds: a cached boss banner
 * that shows the message it is sent, and an uncached goal banner that shows the text stored under
 * "goal". Tests send events, run the host and compare the visible text and the number of nodes
 * left under the manager.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly GameNotificationManager _manager;

    public NotificationTests()
    {
        _host.Strings["goal"] = "Done";
        _manager = _host.Add(new GameNotificationManager
        {
            notificationTemplates =
            [
                Kind(GameNotificationType.Boss, cached: true,
                    () => new GameNotification { delay = 0.5f, duration = 0.5f }),
                Kind(GameNotificationType.LevelGoalComplete, cached: false,
                    () => new GoalNotification { notificationPattern = "goal", duration = 1 }),
            ],
        });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void NoticesShowOneAtATimeInOrderAlsoInAPauseAndCachedOnesAreUsedAgain()
    {
        // With game time stopped, the queue can only advance if the notices run on unscaled time.
        _host.Clock.TimeScale = 0;
        Request(GameNotificationType.Boss, "First");
        LevelGoalResultEvent.Trigger(EventStage.Start, new LevelGoal { Achieved = true });
        LevelGoalResultEvent.Trigger(EventStage.Start, new LevelGoal(LevelGoalType.Survive, 1) { Achieved = true });
        Request(GameNotificationType.Boss, "Fourth");
        // The boss banner's 0.5 + 0.5 and the goal banner's 1 both add up to one second, so
        // samples at 0.5 s, 1.5 s and so on meet one notice each, and the fifth finds none.
        _host.Run(0.5f);

        foreach (var expected in (string[])["First", "Done", "Done", "Fourth", ""])
        {
            Assert.Equal(expected, Shown());
            _host.Run(1);
        }

        // The empty message leaves the reused banner's old text in place, so "First" proves which
        // one came back. The two children are the boss banners; those of the goals are gone.
        Request(GameNotificationType.Boss, "");
        Assert.Equal(("First", 2), (Shown(), _manager.Node.Children.Count));
    }

    [Fact]
    public void WhatIsNoNoticeShowsNothingAndLeavesNothingBehind()
    {
        // The five rejected inputs are a type without a template, a goal banner requested without
        // a goal, an event at the End stage, and two goals not achieved.
        Request(GameNotificationType.Error, "No such banner");
        Request(GameNotificationType.LevelGoalComplete, "No goal");
        GameNotificationEvent.Trigger(EventStage.End, GameNotificationType.Boss, "No request", null, null);
        LevelGoalResultEvent.Trigger(EventStage.Start, new LevelGoal());
        LevelGoalResultEvent.Trigger(EventStage.Start, new LevelGoal(LevelGoalType.Survive, 1));
        _host.Step();

        Assert.Equal(("", 1), (Shown(), _manager.Node.Children.Count));
    }

    private static GameNotificationTemplate Kind(
        GameNotificationType type, bool cached, Func<GameNotification> make) => new()
        {
            notificationType = type,
            useCache = cached,
            templatePrefab = new Template("Banner", () =>
            {
                // make runs for each banner built, so no two share a notification object. The
                // banner starts inactive, which keeps it out of sight until it is its turn.
                var notice = make();
                return Heading(out notice.messageText).With(notice).Inactive();
            }),
        };

    private static void Request(GameNotificationType type, string message) =>
        GameNotificationEvent.Trigger(EventStage.Start, type, message, null, null);

    /// <summary>
    /// Joins all the labels found, so two notices up at once would read "FirstDone" and fail the
    /// comparison.
    /// </summary>
    private string Shown() => string.Concat(_manager.Node.GetAllBelow<Label>().Select(label => label.Text));
}
