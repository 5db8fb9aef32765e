using System.Diagnostics;

namespace Trapwarden.Playtest;

/// <summary>How long the runs of one thing took, in milliseconds.</summary>
internal sealed class Timings(int capacity = 16)
{
    private readonly List<double> _runs = new(capacity);

    public double Mean => _runs.Average();

    public double Median => Percentile(50);

    public static double Of(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double milliseconds) => _runs.Add(milliseconds);

    public void Time(Action action) => Add(Of(action));

    /// <summary>The time that so many runs in a hundred kept within.</summary>
    public double Percentile(int percent) => _runs.Order().ElementAt((_runs.Count * percent + 99) / 100 - 1);
}
