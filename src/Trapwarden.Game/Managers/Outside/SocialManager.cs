/*
 * Signs in on start, and ProcessAuthentication records whether that worked. Until it reports
 * Success, both public methods log a message and do nothing more, so a score from a level that
 * ends before then is dropped and not kept for later. Game events reach the same methods through
 * the OnGameEvent handlers, and outcomes come back through callbacks, which only log, apart from
 * the sign-in one.
 */
namespace Trapwarden;

/// <summary>Signs the player in, posts the score of every level won or lost, and opens the leaderboard.</summary>
public sealed class SocialManager(ILeaderboards services, string leaderboardId) : Component,
    IEventListener<LevelResultEvent>, IEventListener<SocialEvent>
{
    private readonly string _leaderboardId = leaderboardId;
    private bool _authenticated;

    public void ShowLeaderboard()
    {
        if (!_authenticated)
        {
            ConsoleEvent.Trigger("SocialManager ShowLeaderboard: Not authenticated");
            return;
        }

        ConsoleEvent.Trigger("SocialManager ShowLeaderboard: Started...");
        services.Show(_leaderboardId, ProcessShowLeaderboard);
        // Logged when the Show call returns; the outcome is logged by ProcessShowLeaderboard.
        ConsoleEvent.Trigger("SocialManager ShowLeaderboard: Ended...");
    }

    public void PublishScore(int score)
    {
        if (!_authenticated)
        {
            ConsoleEvent.Trigger("SocialManager PublishScore: Not authenticated");
            return;
        }

        services.ReportScore(_leaderboardId, score, tag: "", ProcessPublishScore);
    }

    public void OnGameEvent(LevelResultEvent e)
    {
        // Reload and Quit post nothing. TotalScore is already held at zero or above.
        if (e is { Result: LevelResult.Success or LevelResult.Failure, Data: { } data })
        {
            PublishScore(data.Score.TotalScore);
        }
    }

    public void OnGameEvent(SocialEvent e)
    {
        ConsoleEvent.Trigger($"SocialManager SocialEvent: {e.Type}");
        if (e.Type == SocialEventType.ShowLeaderboard)
        {
            ShowLeaderboard();
        }
    }

    protected override void OnStart() => services.SignIn(ProcessAuthentication);

    private static void ProcessShowLeaderboard(ServiceStatus status) =>
        ConsoleEvent.Trigger($"SocialManager ProcessShowLeaderboard: result {status}");

    private static void ProcessPublishScore(bool stored) =>
        ConsoleEvent.Trigger($"SocialManager PublishScore: result {stored}");

    private void ProcessAuthentication(ServiceStatus status)
    {
        _authenticated = status == ServiceStatus.Success;
        ConsoleEvent.Trigger($"SocialManager Authenticate: result {status}");
    }
}
