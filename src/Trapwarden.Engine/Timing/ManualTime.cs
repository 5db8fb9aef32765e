namespace Trapwarden.Engine;

/// <summary>A wall clock that moves only when it is told to, in either direction.</summary>
public sealed class ManualTime : TimeProvider
{
    private DateTimeOffset _now = new DateTime(2025, 6, 2, 12, 0, 0, DateTimeKind.Local);

    public override DateTimeOffset GetUtcNow() => _now.ToUniversalTime();

    public void Advance(TimeSpan span) => _now += span;
}
