using static Coilnest.Game.ZKConstant;
using Parameters = System.Collections.Generic.Dictionary<string, string>;

namespace Coilnest.Game;

/// <summary>The host's leaderboards and saved games. Callbacks receive the host's whole answer as JSON.</summary>
public partial class PlatformComponentBase
{
    public void SubmitScore(int type, long score) => CustomMethod(ActionName.SubmitScore, Score(type, score));

    public void SubmitScoreByCallBack(int type, long score, Action<string>? callback) =>
        Ask(ActionName.SubmitScore, Score(type, score), callback);

    public void LeaderboardsData(int type) => CustomMethod(ActionName.LeaderboardScores, Board(type));

    public void LoadTopScores(
        int type, string timeSpan, string collection, int maxResults, bool forceReload, Action<string>? callback) =>
        Ask(ActionName.LoadTopScores, Page(type, timeSpan, collection, maxResults, forceReload), callback);

    public void LoadPlayerCenteredScores(
        int type, string timeSpan, string collection, int maxResults, bool forceReload, Action<string>? callback) =>
        Ask(ActionName.LoadPlayerCenteredScores, Page(type, timeSpan, collection, maxResults, forceReload), callback);

    public void LoadCurrentPlayerScore(int type, string timeSpan, string collection, Action<string>? callback) =>
        Ask(ActionName.LoadCurrentPlayerScore, Period(type, timeSpan, collection), callback);

    public void GetLeaderboardPlayIcon(string playerId, Action<string>? callback) =>
        Ask(ActionName.GetLeaderboardPlayIcon, new() { ["playerId"] = playerId }, callback);

    public void ShowSavedGamesUI() => Platform.CustomMethod(ActionName.ShowSavedGamesUI, null);

    public void WriteSnapshot(string saveData, Action<string>? callback) =>
        Ask(ActionName.WriteSnapshot, new() { ["saveData"] = saveData }, callback);

    public void ResolvedSnapshot(bool isSaveConflict, Action<string>? callback) =>
        Ask(ActionName.ResolvedSnapshot, new() { ["isSaveConflict_boolean"] = $"{isSaveConflict}" }, callback);

    public void LoadSnapshot(string saveName) =>
        CustomMethod(ActionName.LoadSnapshot, new Parameters { ["saveName"] = saveName });

    public void LoadSnapshotByPlayerId() => LoadSnapshot("");

    /// <summary>Host message: one saved game.</summary>
    public void OnGetSnapshot(string json) => GPSaveGameService.Instance.OnGetSnapshot(json);

    /// <summary>Host message: all saved games.</summary>
    public void OnGetMultipleSnapshots(string json) => GPSaveGameService.Instance.OnGetMultipleSnapshots(json);

    private static Parameters Board(int type) => new() { ["type_int"] = $"{type}" };

    private static Parameters Score(int type, long score) => new(Board(type)) { ["score_long"] = $"{score}" };

    private static Parameters Period(int type, string timeSpan, string collection) =>
        new(Board(type)) { ["timeSpan"] = timeSpan, ["collection"] = collection };

    private static Parameters Page(int type, string timeSpan, string collection, int maxResults, bool forceReload) =>
        new(Period(type, timeSpan, collection))
        {
            ["maxResults_int"] = $"{maxResults}",
            ["forceReload_boolean"] = $"{forceReload}",
        };
}
