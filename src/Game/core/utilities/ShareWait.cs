namespace Coilnest.Game;

/// <summary>
/// The waits that routines share. A <see cref="Wait"/> is a value that allocates nothing, so every duration is simply
/// handed out; routines that wait in loops cost nothing per wait.
/// </summary>
public static class ShareWait
{
    /// <summary>Until the frame has been drawn: here, the next step.</summary>
    public static Wait EndOfFrame => Wait.NextFrame;

    /// <summary>Until the next fixed step.</summary>
    public static Wait FixedUpdate => Wait.NextFrame;

    /// <summary>That many seconds of game time.</summary>
    public static Wait ForSeconds(float seconds) => Wait.Seconds(seconds);

    /// <summary>That many seconds of real time, which pauses and time scales do not stretch.</summary>
    public static Wait ForRealtime(float seconds) => Wait.RealSeconds(seconds);
}
