namespace Trapwarden.Tests;

/// <summary>
/// A host with an empty scene and a folder of its own. An error in its log that the test hasn't claimed fails the
/// test when the host is disposed of.
/// </summary>
public class TestHost : HeadlessHost
{
    private readonly List<(LogLevel Level, string Message)> _log;
    private readonly bool _ownsFolder;

    /// <param name="configure">Changes the options. A folder that it names is left in place afterwards.</param>
    public TestHost(Func<HostOptions, HostOptions>? configure = null)
        : this(configure, TempFolder.NewPath(), [])
    {
    }

    private TestHost(Func<HostOptions, HostOptions>? configure, string folder, List<(LogLevel, string)> log)
        : base(Configure(configure, folder, log))
    {
        _log = log;
        _ownsFolder = DataFolder == folder;
        Directory.CreateDirectory(DataFolder);
    }

    public IEnumerable<string> Logged(LogLevel level) =>
        _log.Where(line => line.Level == level).Select(line => line.Message);

    /// <summary>Asserts that an error with this text was logged, and lets all such errors pass.</summary>
    public void ExpectError(string text)
    {
        Assert.Contains(Logged(LogLevel.Error), message => message.Contains(text));
        _log.RemoveAll(line => line.Level == LogLevel.Error && line.Message.Contains(text));
    }

    /// <summary>Puts a component on a new node of the live scene.</summary>
    public T Add<T>(T component, string? name = null)
        where T : Component => Scenes.Root.Child(name ?? typeof(T).Name).Add(component);

    /// <summary>A list that fills with the events of one type from now on.</summary>
    public List<TEvent> Record<TEvent>()
        where TEvent : struct
    {
        List<TEvent> events = [];
        Bus.Subscribe<TEvent>(events.Add);
        return events;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_ownsFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        if (Logged(LogLevel.Error).Distinct().Take(5).ToList() is [_, ..] errors)
        {
            Assert.Fail("Errors were logged:\n" + string.Join("\n", errors));
        }
    }

    private static HostOptions Configure(
        Func<HostOptions, HostOptions>? configure, string folder, List<(LogLevel, string)> log)
    {
        var options = new HostOptions(folder, Seed: 1) { Log = (level, message) => log.Add((level, message)) };
        return configure?.Invoke(options) ?? options;
    }
}
