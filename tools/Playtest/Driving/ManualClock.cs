namespace Coilnest.Playtest;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long _steps;
    private TimeSpan _skipped;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => _skipped.Ticks + _steps * TimeSpan.TicksPerSecond / Time.StepsPerSecond;

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());

    public void Step() => _steps++;

    public void Skip(TimeSpan span) => _skipped += span;
}
