namespace Coilnest.Game;

/// <summary>One tile for each mode; a click on it starts the match.</summary>
public sealed class GameSelectForm : GuiForm
{
    private const int EnteredFromSelection = 1;
    private const float BoardSeconds = 0.3f;

    private Graphic _backdrop = null!;
    private Node _board = null!;

    /// <summary>One tile a mode, in the order of the selection; its index is its mode's number.</summary>
    private TagItem[] tagArray = [];

    /// <summary>What fades in and out of each tile, one after another.</summary>
    private Node[] tagCg = [];

    /// <summary>The tile of a mode's number was pressed.</summary>
    public void OnPlay(int mode)
    {
        Close();
        if (MergeForm.Instance is not { } lobby)
            return;

        GameService.Instance.CurrentMode = (GameMode)mode;
        AnalysisEvent((GameMode)mode);
        lobby.OnEnterGame(EnteredFromSelection);
    }

    public void OnPlay(GameMode mode) => OnPlay((int)mode);

    /// <summary>Counts the choice of a mode; a number that is no mode counts under an empty name.</summary>
    public static void AnalysisEvent(GameMode mode)
    {
        SDKManager.Instance.OnEventCountWJ(
            ModeLook.Find(mode) is { } look ? $"user_select_mode_{look.Word}" : "");
        SDKManager.Instance.OnEventCountWJ("user_select_mode_any");
    }

    /// <summary>Every mode is open to every player.</summary>
    public void RefreshUnlock()
    {
        foreach (var tag in tagArray)
            tag.SetActive(true);
    }

    protected override void InitForm()
    {
        base.InitForm();
        _backdrop = Node.Find<Graphic>("BgImage");
        _board = Node.Find("Contain/Board");
        _board.OnClick("Btn_Close", () => Fade(isShow: false, Close));
        var tiles = Node.Find("Contain/GameModeNode").Children;
        tagArray = [.. tiles.Select(tile => new TagItem(tile.Find("Card"), (int)ModeOf(tile.Name), OnPlay))];
        tagCg = [.. tiles];
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (!PlayerService.Instance.GetNoviceGuide())
        {
            OnPlay(GameMode.TimeLimit);
            return;
        }

        RefreshUnlock();
        int lastMode = PlayerService.Instance.UserData.LastGameMode;
        foreach (var tag in tagArray)
            tag.Node.Find("Last").Active = tag.Index == lastMode;
        SDKManager.Instance.ShowBanner(Placements.ModeSelectBanner);
        Fade(isShow: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        SDKManager.Instance.CloseBanner(Placements.ModeSelectBanner);
    }

    private void Fade(bool isShow, Action? afterwards = null)
    {
        _board.SetScale(isShow ? 0 : 1);
        _board.Animate().ScaleTo(isShow ? 1 : 0, BoardSeconds, isShow ? Ease.OutBack : Ease.InBack);
        AniHandle.GameSelectFormFade(tagCg, _backdrop, isShow, afterwards);
    }

    /// <summary>The mode of that name; none (0) for a name that is no mode.</summary>
    private static GameMode ModeOf(string name) =>
        Enum.TryParse(name, out GameMode mode) && Enum.IsDefined(mode) ? mode : 0;
}
