/*
 * Queues each report with the time it was added, and writes the queue out once Open has been
 * called. The environment is read only on writing, so reports added before Connect still carry it
 * if Connect precedes Open.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trapwarden.Engine;

/// <summary>A local analytics service's reports: one line of JSON each, in a file of bounded size.</summary>
/// <param name="dataFolder">Where whatever stands in the place of the file's folder goes.</param>
internal sealed class ReportFile(string path, string dataFolder, Clock clock)
{
    private const int LimitBytes = 512 * 1024;
    private const int MostHeldBack = 1000;

    /// <summary>
    /// Without Connect the environment is null and its key is omitted.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private readonly RollingFile _file = new(path, LimitBytes, dataFolder);
    private readonly Queue<(DateTime Time, string Kind, object Report)> _heldBack = new();
    private string? _environment;
    private bool _open;
    private bool _hasWarned;

    public Task Connect(string environment)
    {
        _environment = environment;
        return Task.CompletedTask;
    }

    public void Open()
    {
        _open = true;
        Flush();
    }

    public void Add(string kind, object report)
    {
        // Until Open, the first 1000 reports are kept and later ones dropped. Afterwards each Add
        // empties the queue again.
        if (_heldBack.Count < MostHeldBack)
        {
            _heldBack.Enqueue((clock.Now, kind, report));
        }

        Flush();
    }

    private void Flush()
    {
        while (_open && _heldBack.TryDequeue(out var entry))
        {
            var line = new { time = entry.Time, environment = _environment, kind = entry.Kind, report = entry.Report };
            // The entry has already left the queue, so a failed write is not retried.
            if (!_file.TryAppend(JsonSerializer.Serialize(line, Json)) && !_hasWarned)
            {
                _hasWarned = true;
                Log.Warning("ReportFile Flush: cannot write {0}; reports are being dropped", path);
            }
        }
    }
}
