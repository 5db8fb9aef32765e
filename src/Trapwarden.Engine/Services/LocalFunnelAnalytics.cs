/*
 * Wraps each report in an anonymous object, whose property names become the JSON keys, and passes
 * it to one ReportFile under a kind that tells the reports apart. Until Start is called they wait
 * in memory.
 */
namespace Trapwarden.Engine;

/// <summary>Keeps the reports in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalFunnelAnalytics(Host host) : IFunnelAnalytics
{
    private readonly ReportFile _file = new(
        Path.Combine(host.DataFolder, "Analytics", "Funnel.jsonl"), host.DataFolder, host.Clock);

    public Task Connect(string environment) => _file.Connect(environment);

    public void Start() => _file.Open();

    public void ReportResource(ResourceFlow flow, string currency, int amount, string itemType, string itemId) =>
        _file.Add("resource", new { flow, currency, amount, itemType, itemId });

    /// <summary>
    /// A null value is left out of the written line.
    /// </summary>
    public void ReportDesign(string name, float? value = null) => _file.Add("design", new { name, value });

    public void ReportProgression(ProgressionStatus status, string first, string? second = null, int? score = null) =>
        _file.Add("progression", new { status, first, second, score });
}
