/*
 * Runs whole rehearsals in a temporary data folder and judges them by what they log and what they
 * leave on disk. One starts among the remains of an earlier run, the other where its folder can't
 * be made.
 */
using Trapwarden.Desktop;

namespace Trapwarden.Tests;

public sealed class RehearsalTests
{
    [Fact]
    public void ARehearsalPlaysToItsEndAndLeavesNothingOfItselfOrOfOneThatWasCutShort()
    {
        using var data = new TempFolder();
        var cutShort = Directory.CreateDirectory(Path.Combine(data.Path, Rehearsal.FolderName, "Settings"));
        // The JSON breaks off in the middle of a name, so a rehearsal that loaded these settings
        // would stumble on them.
        File.WriteAllText(Path.Combine(cutShort.FullName, "GameSettings.bin"), """{"currentLocation": 1, "loc""");
        List<(LogLevel, string)> log = [];

        Rehearsal.Run(data.Path, (level, message) => log.Add((level, message)));

        Assert.Empty(log);
        Assert.Empty(Directory.EnumerateFileSystemEntries(data.Path));
    }

    [Fact]
    public void AFailedRehearsalIsLoggedAsAWarning()
    {
        using var data = new TempFolder();
        // A file takes the name of the rehearsal's folder; the failure must reach the log and not
        // the caller.
        File.WriteAllText(Path.Combine(data.Path, Rehearsal.FolderName), "");
        List<(LogLevel Level, string Message)> log = [];

        Rehearsal.Run(data.Path, (level, message) => log.Add((level, message)));

        var warning = Assert.Single(log);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("rehearsal failed", warning.Message);
    }
}
