namespace Coilnest.Game;

/// <summary>What the host's analytics are told of a match's end.</summary>
internal static class MatchAnalytics
{
    private const string GameTimeEvent = "user_main_game_time_";

    /// <summary>Minutes and nutrient have an event of their own for each count up to this.</summary>
    private const int MostCounted = 10;

    public static void ReportEnd(GameMode mode)
    {
        GameEntry.Analytics.LevelEnd(mode.ToString());
        Send(mode switch
        {
            GameMode.Endless => "user_end_mode_infinity",
            GameMode.Survival => "user_end_mode_survival",
            GameMode.TimeLimit => "user_end_mode_time",
            GameMode.TeamMode => "user_end_mode_team",
            GameMode.SpeedMode => "user_end_mode_speed",
            _ => "",
        });

        TimeStampManager.TryGetIntervalTime(TimeStampManager.StartGame, out int seconds, autoRemoveStamp: true);
        SendCount(GameTimeEvent, seconds / 60);
        GameEntry.Analytics.DimensionTime(GameTimeEvent, $"{seconds}");
    }

    public static void ReportReward(MatchReward reward)
    {
        Send($"user_get_egg_{(char)('a' + (int)reward.Egg.Quality - 1)}");
        SendCount("user_get_nutrition_", reward.Nutrient);
    }

    public static void ReportEggSeen(MatchReward reward) => Send($"user_quit_get_egg_{(int)reward.Egg.Quality}");

    private static void SendCount(string prefix, int count)
    {
        if (count is >= 1 and <= MostCounted)
            Send($"{prefix}{count}");
    }

    private static void Send(string name) => SDKManager.Instance.OnEventCountWJ(name);
}
