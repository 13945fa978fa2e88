/*
 * Turns the end of a match into event names, with the value mostly built into the name itself.
 * ReportEnd sends the level's end, the mode and the length, while ReportReward and ReportEggSeen
 * take theirs from a worked-out MatchReward. Nearly all names leave through Send.
 */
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
        AnalysisEvent(mode);
        SendEvent();
    }

    public static void ReportReward(MatchReward reward)
    {
        AnalysisEggEvent(reward.Egg.Quality);
        SendCount("user_get_nutrition_", reward.Nutrient);
    }

    public static void ReportEggSeen(MatchReward reward) => Send($"user_quit_get_egg_{(int)reward.Egg.Quality}");

    private static void AnalysisEvent(GameMode mode) => Send($"user_end_mode_{ModeLook.Of(mode).Word}");

    /// <summary>
    /// Qualities become letters here, 1 as "a" and 5 as "e", whereas ReportEggSeen sends the
    /// number.
    /// </summary>
    private static void AnalysisEggEvent(EggQualityType quality) =>
        Send($"user_get_egg_{(char)('a' + (int)quality - 1)}");

    private static void SendEvent()
    {
        TimeStampManager.TryGetIntervalTime(TimeStampManager.StartGame, out int seconds, autoRemoveStamp: true);
        // Whole minutes only: 125 seconds count as 2, and 59 count as 0, which sends no counted
        // event. The exact seconds follow under the bare prefix in either case.
        SendCount(GameTimeEvent, seconds / 60);
        GameEntry.Analytics.DimensionTime(GameTimeEvent, $"{seconds}");
    }

    /// <summary>
    /// Counts outside 1 to 10 are dropped, not clamped, so 11 sends nothing.
    /// </summary>
    private static void SendCount(string prefix, int count)
    {
        if (count is >= 1 and <= MostCounted)
            Send($"{prefix}{count}");
    }

    private static void Send(string name) => SDKManager.Instance.OnEventCountWJ(name);
}
