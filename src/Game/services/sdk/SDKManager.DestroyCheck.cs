namespace Coilnest.Game;

/// <summary>A record of what is taken away during the first match, for the host's log.</summary>
public sealed partial class SDKManager
{
    public const string ExpressionItemNote = "DestoryCheck:ExpressionItem ";
    public const string TestEntityNote = "DestoryCheck:TestEntityHelper.ReleaseEntity ";
    public const string BodySegmentNote = "DestoryCheck:SnakeBodyEntityObject ";
    public const string ConfirmFormNote = "DestoryCheck:ConfirmForm ";
    public const string WebViewNote = "DestoryCheck:WebView ";
    public const string UpdateResourceNote = "DestoryCheck:ProcedureUpdateResource ";

    /// <summary>While set, whatever is taken away is noted in <see cref="DestoryCheckStr"/>.</summary>
    public bool DestoryCheck { get; set; }

    public List<string> DestoryCheckStr { get; set; } = [];

    /// <summary>Notes, while the check is on, that an object has been taken away. See the notes above.</summary>
    public void NoteDestroyed(string note, object destroyed)
    {
        if (DestoryCheck)
            DestoryCheckStr.Add(note + destroyed);
    }

    /// <summary>Hands every note to the host's log and starts afresh: the player's snake has gone.</summary>
    public void FlushDestoryCheck()
    {
        foreach (string line in DestoryCheckStr)
            GameEntry.Platform.LogNormal(line);
        DestoryCheckStr.Clear();
    }

    /// <summary>The item buttons of the match just left count their uses afresh.</summary>
    public void GameEndItemUseCount(int id) => GameService.Instance.RoundItemUse[id] = 0;
}
