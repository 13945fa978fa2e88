namespace Coilnest.Game;

/// <summary>A text that counts down. It may be told the time in every frame, and is written once a second.</summary>
public sealed class SecondsText(Text text, Func<TimeSpan, string> format)
{
    private long _shown = -1;

    /// <summary>As "2:05": a match clock, or how long a match lasted.</summary>
    public static string Clock(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    /// <summary>As "01:59".</summary>
    public static string MinutesAndSeconds(TimeSpan time) => $"{(int)time.TotalMinutes:00}:{time.Seconds:00}";

    /// <summary>As "0:01:18" and "2:01:05": how an egg's time is written, with its hours even below one.</summary>
    public static string HatchTime(TimeSpan time) => $"{(int)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}";

    /// <summary>Shows the whole seconds, and none below 0.</summary>
    public void Show(double seconds)
    {
        long whole = Math.Max(0, (long)seconds);
        if (whole == _shown)
            return;

        _shown = whole;
        text.Value = format(TimeSpan.FromSeconds(whole));
    }

    /// <summary>Shows something else until the next time is shown.</summary>
    public void Rest(string value = "") => (_shown, text.Value) = (-1, value);
}
