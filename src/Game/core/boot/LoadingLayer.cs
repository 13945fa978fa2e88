namespace Coilnest.Game;

/// <summary>
/// The first thing on the screen. It covers start-up, enters the game as soon as the services run, and goes when the
/// lobby or the first match is ready. Its bar only keeps the player company: nothing waits for it.
/// </summary>
public sealed class LoadingLayer : Behaviour
{
    private const float StartSeconds = 0.5f;
    private const float TargetSeconds = 3;
    private const float MostBeforeClosing = 0.99f;
    private const float LingerSeconds = 0.1f;
    private const float FadeSeconds = 0.2f;

    /// <summary>The host's real-name page: no parameter, the host knows whom to ask.</summary>
    private const string RealNameMethod = "RealName";

    private float _seconds = StartSeconds;
    private int _shownPercent;
    private bool _hasEntered;
    private bool _isClosing;

    /// <summary>
    /// Whether a confirmed real name, or the enter button, may enter the game. Loading enters it anyway as soon as the
    /// services run, so this only lets a late confirmation through.
    /// </summary>
    public bool AllowEnter { get; set; } = true;

    /// <summary>Opens the lobby or, for a new player, starts the first match. Only the first call counts.</summary>
    public void EnterGame()
    {
        if (_hasEntered)
            return;
        _hasEntered = true;

        var match = GameService.Instance;
        match.LoadMap();
        if (PlayerService.Instance.GetNoviceGuide())
        {
            GameEntry.UI.OpenUIForm(UIFormId.HomeForm, LoginEventType.LoginIn);
            return;
        }
        (match.IsFirstGame, match.CurrentMode) = (true, GameMode.Endless);
        GameEntry.UI.OpenUIForm(UIFormId.LoadingForm, LoadingForm.FirstMatch);
        GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.StartGame));
    }

    /// <summary>Enters a player whose real name the host has confirmed; asks the host again for anyone else.</summary>
    public void OnBtnLoginClick()
    {
        if (GameEntry.Platform.mIsRealName && AllowEnter)
        {
            ZKDebug.Log("Tolvex>>> 玩家已经实名，进入游戏,播放开屏广告");
            EnterGame();
            return;
        }

        ZKDebug.Log("Tolvex>>> 玩家尚未实名，不进入游戏,调用实名页面");
        // The request takes the loading message's place until the host answers.
        (Node.Find("RealNameTip").Active, Node.Find("LoadingTip").Active) = (true, false);
        GameEntry.Platform.CustomMethod(RealNameMethod, "");
    }

    /// <summary>Shows the age panel, with the host's words when it has sent any.</summary>
    public void OnBtnShowAgeClick()
    {
        Node.Find("AgeNode").Active = true;
        if (GameEntry.Platform.mAgeTips is { Length: > 0 } tips)
            Node.Find<Text>("AgeNode/Text_Age").Value = tips;
    }

    public void OnBtnCloseClick() => Node.Find("AgeNode").Active = false;

    protected override void OnCreate()
    {
        Node.OnClick("Button_Login", OnBtnLoginClick);
        Node.OnClick("Button_Age", OnBtnShowAgeClick);
        Node.OnClick("AgeNode/Button_Close", OnBtnCloseClick);
    }

    protected override void OnEnable()
    {
        ZKNotification.AddNotification(UpdateResourceEventArgs.EventId, OnStartupEvent);
        GameEntry.Setting.SetInt(SettingKeys.CodeVersion, GameEntry.ZKConfig.CodeVersion);
        Node.Find("Button_Age").Active = Node.Find("AgeNode").Active = false;
        ShowProgress(0.1f);
    }

    protected override void OnDisable() =>
        ZKNotification.RemoveNotification(UpdateResourceEventArgs.EventId, OnStartupEvent);

    protected override void OnStep()
    {
        if (_isClosing)
            return;
        _seconds += Time.Delta;
        ShowProgress(MathF.Min(_seconds / TargetSeconds, MostBeforeClosing));
    }

    private void OnStartupEvent(object? sender, GameEventArgs e)
    {
        switch ((e as UpdateResourceEventArgs)?.EventType)
        {
            // The download's own bar takes this one's place, rather than sit under it with another figure.
            case UpdateResourceEventType.UpdateResource:
                ShowsOwnBar(false);
                break;
            case UpdateResourceEventType.LoadResource:
                ShowsOwnBar(true);
                break;
            case UpdateResourceEventType.LoadResourceFinish:
                EnterGame();
                break;
            case UpdateResourceEventType.CloseLoading when !_isClosing:
                CloseLoading();
                break;
            case UpdateResourceEventType.RealName:
                OnRealName();
                break;
        }
    }

    private void OnRealName()
    {
        bool isRealName = GameEntry.Platform.mIsRealName;
        ZKDebug.Log($"Tolvex>>> 接收到玩家实名回调,mIsRealName:{isRealName}，是否允许进入游戏：{AllowEnter}", "FFCC00");
        if (!isRealName)
            return;

        if (AllowEnter)
        {
            ZKDebug.Log("Tolvex>>> 资源已经初始化，开始进入游戏");
            EnterGame();
        }
        Node.Find("LoadingTip").Active = true;
        Node.Find("Button_Login").Active = Node.Find("RealNameTip").Active = false;
    }

    private void CloseLoading()
    {
        _isClosing = true;
        ShowProgress(1);
        Node.Animate().InRealTime().At(LingerSeconds).Call(() => Node.IgnoresPointer = true)
            .FadeTo(0, FadeSeconds).Then().Call(() => Node.Active = false);
    }

    private void ShowsOwnBar(bool shows) => Node.Find("Slider").Active = Node.Find("LoadingTip").Active = shows;

    private void ShowProgress(float share)
    {
        Node.Find<Slider>("Slider").Value = share;
        int percent = (int)(100 * share);
        if (percent != _shownPercent)
            Node.Find<Text>("Slider/Text_Slider").Value = $"{_shownPercent = percent}%";
    }
}
