namespace Coilnest.Game;

/// <summary>
/// The game's one wall clock. It reads the device's time once, or is given a server's, and counts on from there, so
/// that setting the device's clock changes nothing while the game runs. Days begin at midnight UTC+8 everywhere.
/// </summary>
public static class ZKTimeUtils
{
    /// <summary>The Unix epoch on the game's calendar.</summary>
    private static readonly DateTime CalendarEpoch = new(1970, 1, 1, 8, 0, 0);

    private static readonly Scoped<Reference> Start = new(() => new Reference());

    /// <summary>Whether a server's time has replaced the device's.</summary>
    public static bool IsNetTime => Start.Value.IsNetTime;

    /// <summary>Now, on the game's calendar.</summary>
    public static DateTime CurrentNetTime => GetDateTimeM(CurrentTimeMillis());

    /// <summary>Now, in milliseconds since the Unix epoch: the form that records store.</summary>
    public static long CurrentTimeMillis() =>
        Start.Value.Millis + (long)Time.Clock.GetElapsedTime(Start.Value.Timestamp).TotalMilliseconds;

    /// <param name="netTime">Seconds since the Unix epoch.</param>
    public static void SetNetTime(long netTime)
    {
        Start.Value.Millis = netTime * TimeSpan.MillisecondsPerSecond;
        Start.Value.Timestamp = Time.Clock.GetTimestamp();
        Start.Value.IsNetTime = true;
    }

    /// <summary>Epoch milliseconds on the game's calendar. Times beyond its ends give those ends.</summary>
    public static DateTime GetDateTimeM(long milliseconds)
    {
        var (first, last) = (DateTimeToMillis(DateTime.MinValue), DateTimeToMillis(DateTime.MaxValue));
        return CalendarEpoch.AddTicks(Math.Clamp(milliseconds, first, last) * TimeSpan.TicksPerMillisecond);
    }

    public static long DateTimeToMillis(DateTime time) => (time - CalendarEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static bool IsSameDay(DateTime a, DateTime b) => a.Date == b.Date;

    public static bool IsToday(DateTime time) => IsSameDay(time, CurrentNetTime);

    public static bool IsToday(long milliseconds) => IsToday(GetDateTimeM(milliseconds));

    /// <summary>Milliseconds from that epoch time until now.</summary>
    public static double GetTimeSpan(double milliseconds) => CurrentTimeMillis() - milliseconds;

    /// <summary>One instant, as a date and as a reading of the monotonic clock.</summary>
    private sealed class Reference
    {
        public long Millis { get; set; } = Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();

        public long Timestamp { get; set; } = Time.Clock.GetTimestamp();

        public bool IsNetTime { get; set; }
    }
}
