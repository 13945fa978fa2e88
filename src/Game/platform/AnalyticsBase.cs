namespace Coilnest.Game;

/// <summary>Reports the start, the end and the length of each match to the host's analytics.</summary>
public sealed class AnalyticsBase
{
    public static AnalyticsBase Create() => new();

    public void OnEvent(string eventName, IReadOnlyDictionary<string, string> param) =>
        GameEntry.Platform.SendEvent(eventName, param);

    public void LevelStart(string levelName) => OnEvent("level_start", Level(levelName));

    public void LevelEnd(string levelName, long time = 0, bool success = true)
    {
        var param = Level(levelName);
        if (success)
            param["success_bool"] = bool.TrueString;
        if (time > 0)
            param["zk_time_long"] = $"{time}";
        OnEvent("level_end", param);
    }

    public void DimensionTime(string evetName, string time) =>
        OnEvent(evetName, new Dictionary<string, string> { ["zk_time"] = time });

    private static Dictionary<string, string> Level(string levelName) => new() { ["level_name"] = levelName };
}
