namespace Trapwarden.Content;

/// <summary>Analytics, the leaderboard and the reminder, each on a service that keeps to the data folder.</summary>
internal static class OutsideServices
{
    /// <param name="services">The node that is kept across scenes, so that nothing is reported twice.</param>
    public static void Build(Node services)
    {
        var host = Host.Current;
        services.Add(new MyAnalyticsManager(new LocalEventAnalytics(host), new LocalFunnelAnalytics(host)));
        services.Add(new SocialManager(
            new LocalLeaderboards(host, new LocalizedText("leaderboard.newPlayer").Value),
            host.Settings.Get("LEADERBOARD_ID") ?? "best-level-score"));
        services.Add(new LocalNotificationsManager(new LocalReminders(host))
        {
            title = "reminder.title",
            text = "reminder.text",
        });
    }
}
