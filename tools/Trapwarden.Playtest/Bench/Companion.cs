using System.Diagnostics;

namespace Trapwarden.Playtest;

/// <summary>One of the programs that are built beside this one, running until it is disposed of.</summary>
internal sealed class Companion(string program, params string[] arguments) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process _process = Process.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardError = true,
        })!;

    /// <summary>Waits for a text to appear in the log of a data folder.</summary>
    public void AwaitLog(string folder, string text)
    {
        var (path, clock) = (Path.Combine(folder, LogFile.Name), Stopwatch.StartNew());
        for (var hasExited = false; !hasExited && clock.Elapsed < Patience; Thread.Sleep(2))
        {
            hasExited = _process.HasExited;
            if (File.Exists(path) && Read(path).Contains(text))
            {
                return;
            }
        }

        _process.Kill();
        throw new PlaytestFailure($"{program} never logged '{text}'. {_process.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static string Read(string path)
    {
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
