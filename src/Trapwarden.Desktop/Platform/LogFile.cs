namespace Trapwarden.Desktop;

/// <summary>The log: all of it in a file of bounded size, and its warnings and errors on the terminal too.</summary>
public sealed class LogFile(string folder)
{
    public const string Name = "Trapwarden.log";

    private const long LimitBytes = 512 * 1024;

    private readonly RollingFile _file = new(Path.Combine(folder, Name), LimitBytes);

    public void Write(LogLevel level, string message)
    {
        _file.TryAppend($"{DateTime.Now:s} {level}: {message}");
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
