namespace Trapwarden.Engine;

public enum ServiceStatus { Success, Failure }

/// <summary>The game services: a sign-in and tables of best scores. Each request is answered by a callback.</summary>
public interface ILeaderboards
{
    void SignIn(Action<ServiceStatus> done);

    /// <summary>The callback says whether the score was taken.</summary>
    void ReportScore(string leaderboardId, int score, string tag, Action<bool> done);

    void Show(string leaderboardId, Action<ServiceStatus> done);
}
