using System.Runtime.InteropServices;

namespace Coilnest.Desktop;

/// <summary>
/// The system's clock, with timestamps that go on while the computer sleeps. The usual ones stand still on Linux and
/// macOS, and an egg left overnight under a closed lid would not hatch.
/// </summary>
internal sealed partial class SleeplessClock : TimeProvider
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    private static readonly int? ClockId =
        OperatingSystem.IsLinux() ? LinuxBootTime : OperatingSystem.IsMacOS() ? MacMonotonic : null;

    public override long TimestampFrequency => ClockId is null ? base.TimestampFrequency : TimeSpan.TicksPerSecond;

    public override long GetTimestamp()
    {
        if (ClockId is not { } id)
            return base.GetTimestamp();

        ReadClock(id, out var time);
        return time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial void ReadClock(int id, out Reading time);

    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
