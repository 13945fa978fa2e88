namespace Coilnest.Game;

/// <summary>Covers the screen while a match is set up, then lets the snakes go.</summary>
public sealed class LoadingForm : GuiForm
{
    /// <summary>The user data for a new player's match, which start-up enters directly.</summary>
    public const int FirstMatch = 1;

    /// <summary>The data node that holds the local time at which the snakes began to move.</summary>
    public const string StartTimeKey = "GameStartTime";

    private const int AfterTutorial = 2;
    private const float UsualDuration = 3.5f;
    private const float TutorialDuration = 2;
    private const float SetUpDelay = 0.5f;
    private const float BarHeadStart = 0.5f;

    /// <summary>The bar's share before the first match of a run begins to count.</summary>
    private const float BarAtCreation = 0.1f;
    private const float FadeSeconds = 0.2f;

    private Slider _slider = null!;
    private NumberText _percent = null!;
    private int _type;
    private float mCurrTime;
    private bool mCountDown;

    /// <summary>Seconds for which the form stays up.</summary>
    public float Duration { get; private set; }

    /// <summary>When the form last opened, in milliseconds since the epoch.</summary>
    public long showTime { get; private set; }

    private static GameService Match => GameService.Instance;

    private bool HasBanner => _type is not (FirstMatch or AfterTutorial);

    /// <summary>Shows the teams coming together in place of the hint. It needs TeamMode's roster.</summary>
    public void ShowMatching()
    {
        Node.Find("Image_BG").Active = false;
        Node.Find<MatchIngPanel>("MatchIngNode").Show(onFull: () => mCountDown = false);
    }

    protected override void InitForm()
    {
        base.InitForm();
        _slider = Node.Find<Slider>("Image_BG/Slider");
        _percent = new(Node.Find<Text>("Image_BG/Slider/Text"), percent => $"{percent}%");
        ShowBar(BarAtCreation);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        showTime = ZKTimeUtils.CurrentTimeMillis();
        _type = userData as int? ?? 0;
        if (HasBanner)
            SDKManager.Instance.ShowBanner(Placements.LoadingBanner);

        Match.CanMove = false;
        GameEntry.Sound.StopMusic();
        Duration = PlayerService.Instance.GetNoviceGuide() ? UsualDuration : TutorialDuration;
        (mCountDown, mCurrTime) = (true, BarHeadStart);
        (Node.Find("Image_BG").Active, Node.Find("MatchIngNode").Active) = (true, false);
        ShowHint(Match.CurrentMode);
        StartRoutine(StartGame());
        StartRoutine(AutoHide());

        GameEntry.UI.GetUIForm(UIFormId.MsgDialogForm)?.Close();
        GameEntry.Analytics.LevelStart(Match.CurrentMode.ToString());
        Match.EnterGame();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!mCountDown)
            return;

        // The last frame may take the bar past its end, as it would take the text past 100%.
        mCurrTime += elapseSeconds;
        mCountDown = mCurrTime <= Duration;
        ShowBar(mCurrTime / Duration);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        (mCountDown, mCurrTime) = (false, 0);
        Node.Find<MatchIngPanel>("MatchIngNode").ResetRows();
        if (isShutdown)
            return;

        if (!PlayerService.Instance.GetNoviceGuide())
            GameEntry.Event.Fire(this, UpdateResourceEventArgs.Create(UpdateResourceEventType.CloseLoading));
        if (HasBanner)
            SDKManager.Instance.CloseBanner(Placements.LoadingBanner);
        if (_type != FirstMatch)
            CountMatch();
    }

    /// <summary>Also after playing again, when the last match's mode was never shut down.</summary>
    private static void ClearEntity()
    {
        Match.ExitGame();
        FakeAIManager.Instance.StopTrunToFoodIEnumerator();
        EffectService.Instance.CleanEffectDic();
        SnakeBodyObjectPool.getInstance().HideAllLoadedObj();
        Match.CancelPending();
        GameEntry.UI.GetUIForm(UIFormId.BattleForm)?.Close();
    }

    private static void ShowMatchInfo()
    {
        TaskService.Instance.CheckSevenDayRefresh();
        MapService.Instance.ShowMapLight(true);
        GameEntry.UI.OpenUIForm(UIFormId.BattleForm);
    }

    /// <summary>Counts a start, or as many as it takes to catch up with the finished matches.</summary>
    private static void CountMatch()
    {
        var statistics = ZKPlayerDataManager.Instance;
        int behind = statistics.GetValue(Statistics.MatchesPlayed) - statistics.GetValue(Statistics.MatchesStarted);
        statistics.AddValue(Statistics.MatchesStarted, Math.Max(1, behind));
    }

    private void ShowBar(float share)
    {
        _slider.Value = share;
        _percent.Show((int)(100 * share));
    }

    /// <summary>The mode's picture and title; a number that is no mode keeps those of the last opening.</summary>
    private void ShowHint(GameMode mode)
    {
        var hint = Node.Find("Image_BG/HintImage");
        hint.Find<Text>("Hint").Value = Texts.Get($"LoadingHint_{mode}");
        hint.Find("TeamHintNode").Active = mode == GameMode.TeamMode;
        if (ModeLook.Find(mode) is not { } look)
            return;

        UIUtils.ReplaceImageInAtlas(hint.Get<Image>(), look.HintPicture);
        hint.Find<Box>("Title").Style = Theme.Raised(look.Hue);
        hint.Find<Text>("Title/Text").Value = look.Name;
    }

    /// <summary>The arena relies on this order: clearing, restart, map, roster, display, snakes.</summary>
    private IEnumerable<Wait> StartGame()
    {
        ClearEntity();
        Match.LoadMap();
        yield return Wait.Seconds(SetUpDelay);

        GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.ReStart));
        Match.MapEntity?.InitMap();
        if (Match.CurrentMode == GameMode.TeamMode)
            FakeAIManager.Instance.InitDict(ShowMatchInfo);
        else
            FakeAIManager.Instance.Init(ShowMatchInfo);
    }

    private IEnumerable<Wait> AutoHide()
    {
        Node.Animate().WhileActive().At(Duration - FadeSeconds).FadeTo(0, FadeSeconds, Ease.Linear);
        yield return Wait.Seconds(Duration);

        Match.CanMove = true;
        GameEntry.DataNode.SetData(StartTimeKey, Time.Clock.GetLocalNow().DateTime);
        GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.LoadFinish));
        Close();
        ZKNotification.Push(this, EventId_Battle, Notice.EatInvincibleProp, Props.Invincibility);
    }
}
