using System.ComponentModel;
using System.Diagnostics;
using System.Text.Json;

namespace Trapwarden.Playtest;

/// <summary>
/// Has strace kill a saving game, or fill its disk, at each system call that touches the save, and fail each look at
/// the save, its folder or the preferences, and each read of them, and then looks at what the next start finds.
/// </summary>
internal static class InterruptedSave
{
    public const string VictimCommand = "earn-and-quit";

    private const string Folder = "Settings";
    private const string Save = "Settings/GameSettings.bin";
    private const string Preferences = "Preferences.json";
    private const string Kill = "signal=KILL";
    private const string FullDisk = "error=ENOSPC";

    /// <summary>The calls that change what is on the disk; their names differ between processors.</summary>
    private const string WritingCalls = "/^(open|openat|ftruncate|p?write(64)?|fsync|close|rename.*|unlink.*)$";

    /// <summary>The calls that look at a file or read it.</summary>
    private const string ReadingCalls = "/^(open|openat|p?read(64)?|(new)?f?stat(at)?(64)?|l?stat(64)?|statx)$";

    /// <summary>The calls that open a file that a look has found.</summary>
    private const string OpeningCalls = "/^(open|openat)$";

    /// <summary>The calls that look at the save's folder, or make it.</summary>
    private const string FolderCalls = "/^((new)?f?stat(at)?(64)?|l?stat(64)?|statx|mkdir(at)?)$";

    /// <summary>The call that asks an open file where it stands, which a pipe can't answer; those that ask what it is
    /// are among the reading calls.</summary>
    private const string SeekingCalls = "lseek";

    public static void Run(Arguments _)
    {
        using var folder = new ScratchFolder();
        var coins = Restart(folder);
        var calls = Trace(folder).Calls;
        Expect(Restart(folder) == ++coins, "The save that nothing disturbed was lost.");

        // Those before the temporary file is first touched belong to the load.
        var first = calls.FindIndex(call => call.Contains(".tmp\""));
        Expect(first >= 0, "No save was seen.");
        var names = calls.ConvertAll(call => call[..call.IndexOf('(')]);
        foreach (var (index, name) in names.Index().Skip(first))
        {
            var occurrence = names.Take(index + 1).Count(other => other == name);
            foreach (var fault in (string[])[Kill, FullDisk])
            {
                var (seen, log) = Trace(folder, "-e", $"inject={name}:{fault}:when={occurrence}");
                var (before, now) = (coins, coins = Restart(folder));
                Console.WriteLine($"{name,-12}{fault,-14}the {(now == before ? "old" : "new")} progress");

                Expect(fault == Kill ? log is "" : seen.Exists(call => call.Contains("INJECTED")), "Nothing happened.");
                Expect(now == before || now == before + 1, "Progress was lost.");
                Expect(fault == Kill || log.Contains(now > before ? "Completed" : "Failed"), $"The log says: {log}");
            }
        }

        // A file that a look has found and that then can't be opened, as if it had gone, or whose open file can't be
        // asked what it is, is as unread as one whose read fails.
        (string Calls, string[] Errors)[] failures =
        [
            (ReadingCalls, ["EIO"]),
            (OpeningCalls, ["ENOENT", "ENOTDIR"]),
            (SeekingCalls, ["EIO"]),
        ];
        foreach (var (file, withPreferences) in (ValueTuple<string, bool>[])[(Save, true), (Save, false), (Preferences, true)])
        {
            foreach (var (kind, errors) in failures)
            {
                coins = FailEachRead(folder, file, withPreferences, coins, kind, errors);
            }
        }

        // A folder that can't be looked at as the game starts keeps the save as one that can't be read, and one that
        // can't be looked at as it saves fails the save. Either way the save stays as it was.
        foreach (var withPreferences in (bool[])[true, false])
        {
            coins = FailEachRead(folder, Folder, withPreferences, coins, FolderCalls, ["EIO"]);
        }

        FailFirstFolder();
    }

    /// <summary>Loads, earns one coin and quits, which is the only save that it makes.</summary>
    public static void EarnAndQuit(Arguments arguments)
    {
        var log = new List<string>();
        using var game = new HeadlessHost(new HostOptions(arguments.Subject, 1) { Log = (_, line) => log.Add(line) });
        TrapwardenGame.Start(game);
        game.Step();
        EarnResourceEvent.Trigger(EventStage.Start, ResourceType.SoftCurrency, ResourceSource.Cheats, "", 1);
        game.Quit();
        Console.Write(string.Join('\n', log));
    }

    /// <summary>
    /// Has each call of a kind on the file fail as a disk may, with each of the errors in turn, which says nothing of
    /// the file: it is kept as it is, and nothing is written over it in that run.
    /// </summary>
    /// <returns>The coins that a new start finds afterwards.</returns>
    private static int FailEachRead(
        ScratchFolder folder, string file, bool withPreferences, int coins, string calls, string[] errors)
    {
        var path = Path.Combine(folder.Location, file);
        var save = Path.Combine(folder.Location, Save);
        var names = TraceCalls(folder, calls, path).Calls.ConvertAll(call => call[..call.IndexOf('(')]);
        Expect(names is not [], $"No call of {calls} touched {file}.");
        coins = Restart(folder);

        // A choice of the player's, which preferences made anew would lack.
        var preferences = Path.Combine(folder.Location, Preferences);
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(preferences))!;
        values["MusicVolume"] = "0.25";
        File.WriteAllText(preferences, JsonSerializer.Serialize(values));
        var faults = names.Index().SelectMany(call => errors.Select(error => (call.Index, call.Item, error)));
        foreach (var (index, name, error) in faults)
        {
            var occurrence = names.Take(index + 1).Count(other => other == name);
            var kept = file == Folder ? save : path;
            var content = File.ReadAllBytes(kept);
            if (!withPreferences)
            {
                File.Delete(preferences);
            }

            var (seen, log) = TraceCalls(folder, calls, path, "-e", $"inject={name}:error={error}:when={occurrence}");
            var before = coins;
            var isKept = content.AsSpan().SequenceEqual(File.ReadAllBytes(kept));
            coins = Restart(folder);
            var said = withPreferences ? "" : ", with no preferences";
            Console.WriteLine($"{name,-12}{error,-8}on {file}{said}: the {(coins == before ? "old" : "new")} progress");

            Expect(seen.Exists(call => call.Contains("INJECTED")), "Nothing happened.");
            var failedToSave = file == Folder && log.Contains("GameSettings Save: Failed");
            Expect(log.Contains("kept as it is") || failedToSave, $"The log says: {log}");
            Expect(isKept, $"{file} was written over.");
            Expect(coins == (file == Preferences ? before + 1 : before), "Progress was lost, or a save that was kept was made.");
            Expect(Directory.GetFiles(folder.Location, "Preferences-*") is [], "The preferences were set aside.");
        }

        return coins;
    }

    /// <summary>
    /// A first run on a full disk can't make the save's folder: that is a save that fails, and no save is taken for
    /// one that couldn't be read.
    /// </summary>
    private static void FailFirstFolder()
    {
        using var fresh = new ScratchFolder();
        var path = Path.Combine(fresh.Location, Folder);
        var (seen, log) = TraceCalls(fresh, "/^mkdir(at)?$", path, "-e", $"inject=/^mkdir(at)?$:error=ENOSPC:when=1");
        Console.WriteLine($"{"mkdir",-12}{"ENOSPC",-8}on {Folder} in a first run: {(log.Contains("Save: Failed") ? "not saved" : "?")}");

        Expect(seen.Exists(call => call.Contains("INJECTED")), "Nothing happened.");
        Expect(log.Contains("GameSettings Save: Failed") && !log.Contains("kept as it is"), $"The log says: {log}");
    }

    /// <returns>The coins that a new start finds.</returns>
    private static int Restart(ScratchFolder folder)
    {
        using var game = new GameRun(new HostOptions(folder.Location, 1));
        game.Step();
        game.CheckLog();
        Expect(Directory.GetFiles(folder.Location, "GameSettings-*") is [], "The save was damaged.");
        return game.Catalogue.Resources.GetResourceBalance(ResourceType.SoftCurrency).Value;
    }

    /// <returns>The calls that touched the save, and the game's log if it lived to print it.</returns>
    private static (List<string> Calls, string Log) Trace(ScratchFolder folder, params string[] tampering)
    {
        var save = Path.Combine(folder.Location, Save);
        return TraceCalls(folder, WritingCalls, save, ["-P", save + ".tmp", .. tampering]);
    }

    /// <returns>The calls of a kind that touched a file, and the game's log if it lived to print it.</returns>
    private static (List<string> Calls, string Log) TraceCalls(
        ScratchFolder folder, string calls, string file, params string[] tampering)
    {
        var trace = Path.Combine(folder.Location, "trace");
        string[] words =
        [
            "-qq", "-o", trace, "-P", file, "-e", $"trace={calls}", .. tampering,
            Path.Combine(AppContext.BaseDirectory, "Trapwarden.Playtest"), VictimCommand, folder.Location,
        ];
        try
        {
            using var strace = Process.Start(new ProcessStartInfo("strace", words) { RedirectStandardOutput = true })!;
            var log = strace.StandardOutput.ReadToEnd();
            strace.WaitForExit();
            return ([.. File.ReadLines(trace).Where(line => char.IsLetter(line[0]))], log);
        }
        catch (Win32Exception)
        {
            throw new PlaytestFailure("This command needs strace.");
        }
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestFailure(otherwise);
        }
    }
}
