namespace Coilnest.Game;

/// <summary>One tile for each mode; a click on it starts the match.</summary>
public sealed class GameSelectForm : GuiForm
{
    private const int EnteredFromSelection = 1;
    private const float BoardSeconds = 0.3f;

    private Graphic _backdrop = null!;
    private Node _tiles = null!;
    private Node _board = null!;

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

    public static void AnalysisEvent(GameMode mode)
    {
        SDKManager.Instance.OnEventCountWJ($"user_select_mode_{ModeLook.Of(mode).Word}");
        SDKManager.Instance.OnEventCountWJ("user_select_mode_any");
    }

    /// <summary>Every mode is open to every player.</summary>
    public void RefreshUnlock()
    {
        foreach (var tile in _tiles.Children)
            tile.Active = true;
    }

    protected override void InitForm()
    {
        base.InitForm();
        _backdrop = Node.Find<Graphic>("BgImage");
        _tiles = Node.Find("Contain/GameModeNode");
        _board = Node.Find("Contain/Board");
        _board.OnClick("Btn_Close", () => Fade(isShow: false, Close));
        foreach (var tile in _tiles.Children)
            tile.OnClick("Card", () => OnPlay((int)Enum.Parse<GameMode>(tile.Name)));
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
        string lastMode = ((GameMode)PlayerService.Instance.UserData.LastGameMode).ToString();
        foreach (var tile in _tiles.Children)
            tile.Find("Card/Last").Active = tile.Name == lastMode;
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
        AniHandle.GameSelectFormFade(_tiles.Children, _backdrop, isShow, afterwards);
    }
}
