/*
 * Turns leaderboard and saved-game requests into named host actions whose parameters travel as a
 * JSON object of texts. Each parameter map comes from the shared pool and returns to it, cleared,
 * once it is serialized, so a map must be sent once and not kept. Requests that take a callback go
 * through Ask, which adds a unique callBackName; the host's answer must repeat that name for
 * DoCustomCallBack to find the callback, which it removes before running. Saved games that the
 * host sends as messages go to GPSaveGameService instead.
 */
using static Coilnest.Game.ZKConstant;
using Parameters = System.Collections.Generic.Dictionary<string, string>;

namespace Coilnest.Game;

/// <summary>The host's leaderboards and saved games. Callbacks receive the host's whole answer as JSON.</summary>
public partial class PlatformComponentBase
{
    /// <summary>The host knows the leaderboard by the type; the id is not sent.</summary>
    public void SubmitScore(int type, long score, string leaderBoardId) =>
        CustomMethod(ActionName.SubmitScore, Score(type, score));

    /// <summary>
    /// Sends the same action as SubmitScore plus a callBackName. With a null callback the score is
    /// still sent, and the answer is only logged.
    /// </summary>
    public void SubmitScoreByCallBack(int type, long score, Action<string>? callback) =>
        Ask(ActionName.SubmitScore, Score(type, score), callback);

    public void LeaderboardsData(int type) =>
        CustomMethod(ActionName.LeaderboardScores, ParamDicOf(("type_int", $"{type}")));

    public void LoadTopScores(
        int type, string timeSpan, string collection, int maxResults, bool forceReload, Action<string>? callback) =>
        Ask(ActionName.LoadTopScores, Page(type, timeSpan, collection, maxResults, forceReload), callback);

    public void LoadPlayerCenteredScores(
        int type, string timeSpan, string collection, int maxResults, bool forceReload, Action<string>? callback) =>
        Ask(ActionName.LoadPlayerCenteredScores, Page(type, timeSpan, collection, maxResults, forceReload), callback);

    public void LoadCurrentPlayerScore(int type, string timeSpan, string collection, Action<string>? callback) =>
        Ask(ActionName.LoadCurrentPlayerScore, Period(type, timeSpan, collection), callback);

    public void GetLeaderboardPlayIcon(string playerId, Action<string>? callback) =>
        Ask(ActionName.GetLeaderboardPlayIcon, ParamDicOf(("playerId", playerId)), callback);

    /// <summary>
    /// Calling Platform directly leaves out CustomMethod's trace line. A bare null passed to
    /// CustomMethod would match both of its overloads and not compile.
    /// </summary>
    public void ShowSavedGamesUI() => Platform.CustomMethod(ActionName.ShowSavedGamesUI, null);

    public void WriteSnapshot(string saveData, Action<string>? callback) =>
        Ask(ActionName.WriteSnapshot, ParamDicOf(("saveData", saveData)), callback);

    /// <summary>
    /// The flag is sent as "True" or "False", capitalized as .NET formats a bool.
    /// </summary>
    public void ResolvedSnapshot(bool isSaveConflict, Action<string>? callback) =>
        Ask(ActionName.ResolvedSnapshot, ParamDicOf(("isSaveConflict_boolean", $"{isSaveConflict}")), callback);

    /// <summary>
    /// Carries no callBackName, so an answer cannot be matched to a callback in DoCustomCallBack.
    /// </summary>
    public void LoadSnapshot(string saveName) =>
        CustomMethod(ActionName.LoadSnapshot, ParamDicOf(("saveName", saveName)));

    public void LoadSnapshotByPlayerId() => LoadSnapshot("");

    /// <summary>Host message: one saved game.</summary>
    public void OnGetSnapshot(string json) => GPSaveGameService.Instance.OnGetSnapshot(json);

    /// <summary>Host message: all saved games.</summary>
    public void OnGetMultipleSnapshots(string json) => GPSaveGameService.Instance.OnGetMultipleSnapshots(json);

    /// <summary>
    /// Score(2, 1500) is sent as {"type_int":"2","score_long":"1500"}: the numbers stay texts, and
    /// the suffix carries their type.
    /// </summary>
    private Parameters Score(int type, long score) => ParamDicOf(("type_int", $"{type}"), ("score_long", $"{score}"));

    private Parameters Period(int type, string timeSpan, string collection) =>
        ParamDicOf(("type_int", $"{type}"), ("timeSpan", timeSpan), ("collection", collection));

    /// <summary>
    /// Repeats Period's three keys and adds two; maxResults goes out as given, without a range
    /// check.
    /// </summary>
    private Parameters Page(int type, string timeSpan, string collection, int maxResults, bool forceReload) =>
        ParamDicOf(
            ("type_int", $"{type}"), ("timeSpan", timeSpan), ("collection", collection),
            ("maxResults_int", $"{maxResults}"), ("forceReload_boolean", $"{forceReload}"));
}
