namespace Coilnest.Game;

// The ways into a match, and back from one.
public sealed partial class HomeForm
{
    public override void OnEnterGame(int source)
    {
        if (IsQuickMerging)
            return;

        // A tile that names no mode chooses a number that no game plays; the player had better stay here.
        var mode = GameService.Instance.CurrentMode;
        if (!Enum.IsDefined(mode))
        {
            Log.Warning($"No game plays mode {(int)mode}; the lobby stays");
            return;
        }

        SDKManager.Instance.OnEventCountWJ($"play_snake_select_{SkinService.Instance.SnakeSkinData.mSkinId}");
        ReportMatchStart(source);
        GameEntry.UI.OpenUIForm(UIFormId.LoadingForm);
        GameService.Instance.MergeTimes = 0;
    }

    /// <summary>Tells the second analytics channel how the match was entered, and of the time in the lobby.</summary>
    private void ReportMatchStart(int source)
    {
        var sdk = SDKManager.Instance;
        var player = PlayerService.Instance;
        int mode = (int)GameService.Instance.CurrentMode;
        string way = source == ForWantOfCoins ? "coin" : "other";
        sdk.OnEventCount("main_play_click", ("qv_mode", mode), ("qv_type", way));
        sdk.OnEventCount(
            "gap",
            ("qv_days", sdk.CommonData.LoginDay),
            ("qv_round", player.GetTotalPlayTimes()),
            ("qv_time", MathF.Round(Time.Now - _openedAt)),
            ("qv_count", GameService.Instance.MergeTimes),
            ("qv_snake", MergeService.Instance.GetMergeLevel()),
            ("qv_star", player.UserData.PlayerLevel),
            ("qv_diamond", CurrencyManager.GoldCount),
            ("qv_id", SkinService.Instance.SnakeSkinData.mSkinId),
            ("qv_mode", mode));
    }

    private static void LeaveMatch()
    {
        GameService.Instance.CanMove = false;
        GameService.Instance.IsFirstGame = false;
        MapService.Instance.ShowMapLight(false);
        if (PlayerService.Instance.UserData.LastGameMode is < (int)GameMode.Endless or > (int)GameMode.SpeedMode)
            PlayerService.Instance.SetLastGameMode(SDKManager.Instance.DefaultGameMode());
    }

    /// <summary>Opens the choice of modes, unless a quick merge runs.</summary>
    public void OnBattleBtnClick()
    {
        if (IsQuickMerging)
            return;

        var sdk = SDKManager.Instance;
        sdk.OnEventCount("main_modechange_click");
        sdk.OnEventCountWJ("user_click_start");
        GameEntry.UI.OpenUIForm(UIFormId.GameSelectForm);
        sdk.CommonData.FirstSelectMode = true;
        sdk.SaveData();
    }

    /// <summary>Plays the last mode again.</summary>
    public void OnBtnLastGameClick()
    {
        SDKManager.Instance.OnEventCountWJ("user_click_quickstart");
        GameService.Instance.CurrentMode = (GameMode)PlayerService.Instance.UserData.LastGameMode;
        OnEnterGame(source: 0);
    }

    /// <summary>The loading screen takes the lobby's place, whoever opened it.</summary>
    private void OnOpenUIFormSuccess(object? sender, GameEventArgs e)
    {
        if (e is not OpenUIFormSuccessEventArgs opened || opened.UIForm != GameEntry.UI.GetUIForm(UIFormId.LoadingForm))
            return;

        GameService.Instance.CurrentDeadTimes = 0;
        GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.StartGame));
        Close();
    }
}
