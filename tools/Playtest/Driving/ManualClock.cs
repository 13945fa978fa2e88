namespace Coilnest.Playtest;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long _steps;
    private TimeSpan _skipped;
    private TimeSpan _adjusted;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => _skipped.Ticks + _steps * TimeSpan.TicksPerSecond / Time.StepsPerSecond;

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp()) + _adjusted;

    public void Step() => _steps++;

    public void Skip(TimeSpan span) => _skipped += span;

    /// <summary>Sets the date forward or back, as its owner can; unlike with a skip, no time has passed.</summary>
    public void Adjust(TimeSpan span) => _adjusted += span;
}
