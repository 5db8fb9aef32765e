/*
 * Checks that a log whose terminal refuses every write still puts each line in its file, in order
 * and without throwing.
 */
using Trapwarden.Desktop;

namespace Trapwarden.Tests;

public class LogFileTests
{
    /// <summary>As when the game's error output goes to a full disk.</summary>
    [Fact]
    public void AFullTerminalStopsNothingAndTheFileGetsEveryLine()
    {
        using var folder = new TempFolder();
        using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.Write, bufferSize: 0);
        // With no buffer in the stream and AutoFlush on, the failure strikes within each Write,
        // not at some later flush.
        var log = new LogFile(folder.Path, new StreamWriter(full) { AutoFlush = true });

        log.Write(LogLevel.Warning, "first");
        log.Write(LogLevel.Error, "second");

        var lines = File.ReadLines(Path.Combine(folder.Path, LogFile.Name));
        Assert.Equal(["Warning: first", "Error: second"], lines.Select(line => line[(line.IndexOf(' ') + 1)..]));
    }
}
