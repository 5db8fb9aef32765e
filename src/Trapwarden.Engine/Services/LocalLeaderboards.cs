/*
 * Keeps one profile in memory and mirrors it in a JSON file. SignIn has to come first, as scores
 * are refused and Show reports failure while there is no profile. Every callback runs before its
 * method returns.
 */
namespace Trapwarden.Engine;

/// <summary>Asks the interface to show a table of best scores, the best first.</summary>
public readonly record struct LeaderboardViewEvent(string Player, IReadOnlyList<ScoreEntry> Best);

/// <summary>Game services on this machine alone: signing in opens the profile that holds the tables.</summary>
public sealed class LocalLeaderboards(Host host, string newPlayerName) : ILeaderboards
{
    private const int Places = 10;

    private readonly JsonFile<Profile> _file = new(Path.Combine(host.DataFolder, "Leaderboards.json"));
    private Profile? _profile;

    public void SignIn(Action<ServiceStatus> done)
    {
        _profile = _file.Read();
        // With no profile to read, signing in succeeds only if a new, empty one can be written.
        var signedIn = _profile is not null || TryStore(new Profile(newPlayerName, []));
        done(signedIn ? ServiceStatus.Success : ServiceStatus.Failure);
    }

    public void ReportScore(string leaderboardId, int score, string tag, Action<bool> done)
    {
        if (_profile is null)
        {
            done(false);
            return;
        }

        // The sort is stable and the new score is appended last, so it ranks below older equal
        // ones: a 50 that meets ten scores of 50 or more drops out.
        var table = Best(Table(_profile, leaderboardId).Append(new ScoreEntry(score, host.Clock.Now)));
        // The tables are copied, so a failed write leaves the current profile unchanged.
        done(TryStore(_profile with { Tables = new(_profile.Tables) { [leaderboardId] = table } }));
    }

    public void Show(string leaderboardId, Action<ServiceStatus> done)
    {
        if (_profile is not null)
        {
            host.Bus.Raise(new LeaderboardViewEvent(_profile.Player, Best(Table(_profile, leaderboardId))));
        }

        done(_profile is null ? ServiceStatus.Failure : ServiceStatus.Success);
    }

    private static ScoreEntry[] Table(Profile profile, string id) => profile.Tables.GetValueOrDefault(id) ?? [];

    private static ScoreEntry[] Best(IEnumerable<ScoreEntry> entries) =>
        [.. entries.OrderByDescending(entry => entry.Score).Take(Places)];

    private bool TryStore(Profile profile)
    {
        var stored = _file.TryWrite(profile);
        _profile = stored ? profile : _profile;
        return stored;
    }

    private sealed record Profile(string Player, Dictionary<string, ScoreEntry[]?> Tables);
}
