namespace Coilnest.Game;

/// <summary>Reports the start, the end and the length of each match to the host's analytics.</summary>
public sealed class AnalyticsBase
{
    public static AnalyticsBase Create() => new();

    /// <summary>The first tutorial step that counts for the host's analytics.</summary>
    public int NewPlayerStepIndex { get; } = 1;

    /// <summary>The last tutorial step that counts.</summary>
    public int NewPlayerStepMax { get; } = 10;

    public void OnEvent(string eventName, IReadOnlyDictionary<string, string> param) =>
        GameEntry.Platform.SendEvent(eventName, param);

    public void LevelStart(string levelName) => Send("level_start", ("level_name", levelName));

    public void LevelEnd(string levelName, long time = 0, bool success = true)
    {
        var param = GameEntry.Platform.ParamDicOf(("level_name", levelName));
        if (success)
            param["success_bool"] = bool.TrueString;
        if (time > 0)
            param["zk_time_long"] = $"{time}";
        Send("level_end", param);
    }

    public void DimensionTime(string evetName, string time) => Send(evetName, ("zk_time", time));

    private void Send(string eventName, params ReadOnlySpan<(string Key, string Value)> param) =>
        Send(eventName, GameEntry.Platform.ParamDicOf(param));

    /// <summary>Sends the map, which came from the platform's pool, and gives it back.</summary>
    private void Send(string eventName, Dictionary<string, string> param)
    {
        OnEvent(eventName, param);
        GameEntry.Platform.RecycleDic(param);
    }
}
