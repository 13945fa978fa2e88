/*
 * Drives the game's time functions with a fake device clock whose date and elapsed milliseconds
 * move separately. The stage is built on that clock, so a test changes Now or Millis and sees
 * which of the two the game follows.
 */
namespace Coilnest.Game.Tests;

/// <summary>The game's wall clock and its calendar.</summary>
public sealed class ClockTests : IDisposable
{
    /// <summary>
    /// 15:59:59 UTC is 23:59:59 eight hours ahead, one second before the day ends.
    /// </summary>
    private readonly DeviceClock _device = new() { Now = new(2027, 1, 5, 15, 59, 59, TimeSpan.Zero) };
    private readonly Stage _stage;

    public ClockTests() => _stage = new Stage(_device, seed: 1);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheDevicesClockIsReadOnceAndAServersTimeStandsInForItWhileInUse()
    {
        var start = ZKTimeUtils.CurrentTimeMillis();
        Assert.Equal(_device.Now.ToUnixTimeMilliseconds(), start);

        _device.Now += TimeSpan.FromDays(3);
        _device.Millis += 250;
        // The date jumped three days, yet only the 250 elapsed milliseconds count.
        Assert.Equal(250, ZKTimeUtils.GetTimeSpan(start));

        ZKTimeUtils.SetNetTime(1_000);
        _device.Millis += 40;
        // SetNetTime takes seconds: 1,000 s are 1,000,000 ms, plus the 40 ms since.
        Assert.Equal((true, 1_000_040), (ZKTimeUtils.IsNetTime, ZKTimeUtils.CurrentTimeMillis()));

        ZKTimeUtils.IsNetTime = false;
        // Back on the device's time, which kept running meanwhile: 250 + 40 = 290.
        Assert.Equal(start + 290, ZKTimeUtils.CurrentTimeMillis());
        // Reads the device's date anew, which is when the three-day jump shows.
        ZKTimeUtils.CheckNowTime();
        Assert.Equal(_device.Now.ToUnixTimeMilliseconds(), ZKTimeUtils.CurrentTimeMillis());
    }

    [Fact]
    public void ADayEndsAtMidnightEightHoursAheadOfUtc()
    {
        var start = ZKTimeUtils.CurrentTimeMillis();

        _device.Millis += 999;
        Assert.True(ZKTimeUtils.IsToday(start));
        _device.Millis += 1;
        Assert.False(ZKTimeUtils.IsToday(start));
        Assert.Equal(new DateTime(2027, 1, 6), ZKTimeUtils.CurrentNetTime);
        Assert.Equal(start + 1000, ZKTimeUtils.DateTimeToMillis(ZKTimeUtils.CurrentNetTime));
    }

    /// <summary>
    /// The ends of the range lie far outside what a DateTime can hold, and must give false instead
    /// of an exception.
    /// </summary>
    [Theory]
    [InlineData(long.MinValue)]
    [InlineData(long.MaxValue)]
    public void AWildStoredTimeIsJustAnotherDay(long stored) => Assert.False(ZKTimeUtils.IsToday(stored));

    /// <summary>A clock whose date can be set apart from the passing of time.</summary>
    private sealed class DeviceClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public long Millis { get; set; }

        /// <summary>
        /// A thousand ticks per second, so that one unit of Millis is one millisecond.
        /// </summary>
        public override long TimestampFrequency => 1000;

        public override DateTimeOffset GetUtcNow() => Now;

        public override long GetTimestamp() => Millis;
    }
}
