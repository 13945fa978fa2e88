namespace Coilnest.Game;

/// <summary>
/// The game's one wall clock. It reads the device's time once, or is given a server's, and counts on from there, so
/// that setting the device's clock changes nothing while the game runs. Days begin at midnight UTC+8 everywhere.
/// </summary>
public static class ZKTimeUtils
{
    /// <summary>The Unix epoch on the game's calendar.</summary>
    private static readonly DateTime CalendarEpoch = new(1970, 1, 1, 8, 0, 0);

    private static readonly Scoped<Bases> Start = new(() => new Bases());

    /// <summary>Whether a server's time has replaced the device's.</summary>
    public static bool IsNetTime
    {
        get => Start.Value.IsNetTime;
        set => Start.Value.IsNetTime = value;
    }

    /// <summary>Now, on the game's calendar.</summary>
    public static DateTime CurrentNetTime => GetDateTimeM(CurrentTimeMillis());

    /// <summary>Now, in milliseconds since the Unix epoch: the form that records store.</summary>
    public static long CurrentTimeMillis()
    {
        var instant = IsNetTime ? Start.Value.Net : Start.Value.Local;
        return instant.Millis + (long)Time.Clock.GetElapsedTime(instant.Timestamp).TotalMilliseconds;
    }

    /// <param name="netTime">Seconds since the Unix epoch.</param>
    public static void SetNetTime(long netTime)
    {
        Start.Value.Net = new(netTime * TimeSpan.MillisecondsPerSecond, Time.Clock.GetTimestamp());
        IsNetTime = true;
    }

    /// <summary>Reads the device's clock afresh, and counts from it rather than from a server's time.</summary>
    public static void CheckNowTime()
    {
        Start.Value.Local = Instant.Now();
        IsNetTime = false;
    }

    /// <summary>Epoch milliseconds on the game's calendar. Times beyond its ends give those ends.</summary>
    public static DateTime GetDateTimeM(long milliseconds)
    {
        var (first, last) = (DateTimeToMillis(DateTime.MinValue), DateTimeToMillis(DateTime.MaxValue));
        return CalendarEpoch.AddTicks(Math.Clamp(milliseconds, first, last) * TimeSpan.TicksPerMillisecond);
    }

    /// <inheritdoc cref="GetDateTimeM"/>
    public static DateTime MillisToDateTime(long millis) => GetDateTimeM(millis);

    public static long DateTimeToMillis(DateTime time) => (time - CalendarEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static bool IsSameDay(DateTime a, DateTime b) => a.Date == b.Date;

    public static bool IsToday(DateTime time) => IsSameDay(time, CurrentNetTime);

    public static bool IsToday(long milliseconds) => IsToday(GetDateTimeM(milliseconds));

    /// <summary>Milliseconds from that epoch time until now.</summary>
    public static double GetTimeSpan(double milliseconds) => CurrentTimeMillis() - milliseconds;

    /// <summary>One instant, as epoch milliseconds and as a reading of the monotonic clock.</summary>
    private readonly record struct Instant(long Millis, long Timestamp)
    {
        public static Instant Now() => new(Time.Clock.GetUtcNow().ToUnixTimeMilliseconds(), Time.Clock.GetTimestamp());
    }

    /// <summary>The device's time read at start, and the server's once it is known.</summary>
    private sealed class Bases
    {
        public Instant Local { get; set; } = Instant.Now();

        public Instant Net { get; set; }

        public bool IsNetTime { get; set; }
    }
}
