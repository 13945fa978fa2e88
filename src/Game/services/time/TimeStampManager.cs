namespace Coilnest.Game;

/// <summary>Remembers named moments of game time.</summary>
public static class TimeStampManager
{
    /// <summary>The stamp set when a match is entered.</summary>
    public const string StartGame = "StartGame";

    private static readonly Scoped<Dictionary<string, float>> Stamps = new(() => new());

    /// <summary>The game time in seconds, by which stamps are set.</summary>
    public static float stampTime => Time.Now;

    public static void AddTimeStamp(string stampName) => Stamps.Value[stampName] = stampTime;

    /// <summary>The whole seconds since a stamp; without one, false and the largest number.</summary>
    public static bool TryGetIntervalTime(string stampName, out int intervalTime, bool autoRemoveStamp = false)
    {
        bool found = Stamps.Value.TryGetValue(stampName, out float stamp);
        intervalTime = found ? (int)(Time.Now - stamp) : int.MaxValue;
        if (autoRemoveStamp)
            RemoveStamp(stampName);
        return found;
    }

    public static bool RemoveStamp(string stampName) => Stamps.Value.Remove(stampName);

    public static void ClearStampDic() => Stamps.Value.Clear();
}
