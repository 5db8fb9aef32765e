namespace Trapwarden;

/// <summary>
/// The stored form of a moment: two bits that mark it as a local time, then its ticks in UTC. It is the form of
/// <see cref="DateTime.ToBinary"/>, but follows the host's clock and not the machine's time zone.
/// </summary>
public static class BinaryDate
{
    private const long LocalKind = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static long Now => From(Host.Current.Clock.Now);

    public static long From(DateTimeOffset moment) => LocalKind | moment.UtcTicks;

    /// <summary>The stored moment. A value beyond the calendar reads as its first moment, long ago, as 0 does.</summary>
    public static DateTimeOffset ToMoment(long date)
    {
        var ticks = date & TicksMask;
        return new DateTimeOffset(ticks <= DateTime.MaxValue.Ticks ? ticks : 0, TimeSpan.Zero);
    }

    /// <summary>The time that has passed since the stored moment; negative if the clock was set back.</summary>
    public static TimeSpan Since(long date) => Host.Current.Clock.Now - ToMoment(date);
}
