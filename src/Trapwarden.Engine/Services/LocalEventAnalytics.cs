namespace Trapwarden.Engine;

/// <summary>Keeps the named events in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalEventAnalytics(Host host) : IEventAnalytics
{
    private readonly ReportFile _file = new(
        Path.Combine(host.DataFolder, "Analytics", "Events.jsonl"), host.DataFolder, host.Clock);

    public Task Connect(string environment) => _file.Connect(environment);

    public void StartCollecting() => _file.Open();

    public void Record(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        _file.Add("event", new { name, parameters = parameters.ToArray().ToDictionary() });
}
