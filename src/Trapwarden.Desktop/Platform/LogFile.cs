namespace Trapwarden.Desktop;

/// <summary>The log: all of it in a file of bounded size, and its warnings and errors on the terminal too.</summary>
/// <param name="terminal">Where the copy goes; the process's error output by default.</param>
public sealed class LogFile(string folder, TextWriter? terminal = null)
{
    public const string Name = "Trapwarden.log";

    private const long LimitBytes = 512 * 1024;

    private readonly RollingFile _file = new(Path.Combine(folder, Name), LimitBytes);

    public void Write(LogLevel level, string message)
    {
        _file.TryAppend($"{DateTime.Now:s} {level}: {message}");
        if (level == LogLevel.Info)
        {
            return;
        }

        // The error output can lead to a full disk, or to nothing; the file has the line either way.
        try
        {
            (terminal ?? Console.Error).WriteLine($"{level}: {message}");
        }
        catch (IOException)
        {
        }
    }
}
