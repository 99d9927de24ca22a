namespace Tarnwick.Tests;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class TestClock : TimeProvider
{
    private DateTimeOffset _now = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan time) => _now += time;
}
