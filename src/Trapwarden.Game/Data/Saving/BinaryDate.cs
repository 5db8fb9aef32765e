namespace Trapwarden;

/// <summary>
/// The stored form of a moment, that of <see cref="DateTime.ToBinary"/>: two bits that mark a local time, then its
/// ticks in UTC. Any number can be read; one beyond the calendar counts as long ago, as 0 does.
/// </summary>
public static class BinaryDate
{
    private const long LocalKind = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>Farther ahead than a clock is ever set by mistake.</summary>
    private static readonly TimeSpan Horizon = TimeSpan.FromDays(366);

    public static long Now => Ago(TimeSpan.Zero);

    private static long NowTicks => Host.Current.Clock.Now.ToUniversalTime().Ticks;

    public static long Ago(TimeSpan span) => LocalKind | Math.Max(0, NowTicks - span.Ticks);

    /// <summary>The time that has passed since the moment; negative if the clock was set back.</summary>
    public static TimeSpan Since(long date) => new(NowTicks - Ticks(date));

    /// <summary>
    /// The moment, or now if it lies beyond the horizon: what waits for such a moment, which only a damaged save can
    /// hold, would wait for good. A moment less far ahead is kept, so that a restart doesn't undo what setting the
    /// clock back costs.
    /// </summary>
    public static long NowIfFarAhead(long date) => Since(date) < -Horizon ? Now : date;

    public static DateTime ToLocal(long date) => new DateTime(Ticks(date), DateTimeKind.Utc).ToLocalTime();

    private static long Ticks(long date) => (date & TicksMask) <= DateTime.MaxValue.Ticks ? date & TicksMask : 0;
}
