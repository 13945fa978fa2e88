namespace Coilnest.Game;

// What the host's analytics are told of a match's end.
public sealed partial class CountingForm
{
    private const string GameTimeEvent = "user_main_game_time_";

    /// <summary>Minutes and nutrient have an event of their own for each count up to this.</summary>
    private const int MostCounted = 10;

    /// <summary>Tells which mode has ended; a mode without a word gives an empty name.</summary>
    public static void AnalysisEvent(GameMode mode) =>
        Send(ModeLook.All.FirstOrDefault(look => look.Mode == mode) is { } look ? $"user_end_mode_{look.Word}" : "");

    /// <summary>
    /// Tells how long the match has lasted since its start was stamped: in whole minutes, for up to ten of them, and
    /// in seconds as a timing.
    /// </summary>
    public static void SendEvent()
    {
        TimeStampManager.TryGetIntervalTime(TimeStampManager.StartGame, out int seconds, autoRemoveStamp: true);
        SendCount(GameTimeEvent, seconds / 60);
        GameEntry.Analytics.DimensionTime(GameTimeEvent, $"{seconds}");
    }

    /// <summary>Tells the quality of the egg won, as a letter from a for white; no egg tells nothing.</summary>
    public static void AnalysisEggEvent(EggQualityType quality)
    {
        if (quality is > EggQualityType.None and < EggQualityType.Count)
            Send($"user_get_egg_{(char)('a' + (int)quality - 1)}");
    }

    private static void ReportEnd(GameMode mode)
    {
        GameEntry.Analytics.LevelEnd(mode.ToString());
        AnalysisEvent(mode);
        SendEvent();
    }

    private static void ReportReward(MatchReward reward)
    {
        AnalysisEggEvent(reward.Egg.Quality);
        SendCount("user_get_nutrition_", reward.Nutrient);
    }

    private static void ReportEggSeen(MatchReward reward) => Send($"user_quit_get_egg_{(int)reward.Egg.Quality}");

    private static void SendCount(string prefix, int count)
    {
        if (count is >= 1 and <= MostCounted)
            Send($"{prefix}{count}");
    }

    private static void Send(string name) => SDKManager.Instance.OnEventCountWJ(name);
}
