using System.Globalization;

namespace Coilnest.Game;

/// <summary>
/// The lobby: the home screen between matches. Opened with a <see cref="LoginEventType"/>, or with nothing.
/// </summary>
public sealed partial class HomeForm : MergeForm
{
    /// <summary>How many nests the lobby shows.</summary>
    public const int MaxNestCount = HatchEggData.NestCount;

    private const int FirstPackSkin = 2012, LastPackSkin = 2016;

    /// <summary>The source of a match that the not-enough-coins pop-up starts.</summary>
    private const int ForWantOfCoins = 2;

    /// <summary>From this many matches in one run on, the daily pop-up asks for a rating.</summary>
    private const int MatchesBeforeRating = 3;

    private const string AdTestButton = $"{GMtool.PanelName}/AdTestBtn";
    private const string AdTestTime = $"{AdTestButton}/TimeNode/Text_Name";

    private static readonly int[] Channels = [EventId_Home, EventId_Skin, EventId_Setting];

    /// <summary>The point of the quick-game button that its hint taps, from the button's middle.</summary>
    private static readonly Vector2 QuickGameTipPoint = new(50, 50);

    private FlyItems _flyItems = null!;
    private Text _adTestTime = null!;

    /// <summary>The hint at the quick-game button, which ends with the lobby, unlike the board's hints.</summary>
    private Tween? _quickGameTip;

    /// <summary>In epoch milliseconds. The daily gifts come back at midnight, also while the lobby is open.</summary>
    private long _badgesRefreshed;

    /// <summary>The game time at which the lobby last opened.</summary>
    private float _openedAt;

    public void Refresh()
    {
        RefreshNestAllCell();
        RefreshPlayerLevel();
        RefreshPlayerName();
        RefreshSkin();
        RefreshPurchase();
        RefreshQuickGame();
        ZKNotification.Push(this, EventId_Merge, Notice.RefreshToken);
    }

    /// <summary>Flies a picture across the lobby: it swells where it starts, then takes the given scale on the way.</summary>
    public void FlyItem(string sprite, Vector2 from, Vector2 to, float scale = 1) =>
        _flyItems.Fly(sprite, from, to, scale);

    protected override void InitForm()
    {
        base.InitForm();
        (_playerNode, _middleNode) = (Node.Find("Contain/PlayerNode"), Node.Find("Contain/MiddleNode"));
        FindOffers();
        FindQuickGame();
        _startPlayGuide = Node.Find("HintNode");
        FindNests();
        FindSpeedUp();
        _flyItems = new(Node.Find("Contain/FlyItemNode"));
        Node.Find(GMtool.PanelName).Active = GameEntry.ZKConfig.IsGM;
        Node.OnClick(AdTestButton, OnAdTestBtn);
        _adTestTime = Node.Find<Text>(AdTestTime);
        BindButtons();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _openedAt = Time.Now;
        SDKManager.Instance.OnEventCount("main_show");
        SDKManager.Instance.OnEventCount("guide_8");
        ZKNotification.AddNotification(OpenUIFormSuccessEventArgs.EventId, OnOpenUIFormSuccess);
        foreach (int channel in Channels)
            ZKNotification.AddNotification(channel, OnEvent);

        LeaveMatch();
        if (TaskService.Instance.OnLineTaskData.TaskState == RewardState.Locked)
            StartRoutine(OnLineReward.WaitOnLineTask());
        SkinService.Instance.CheckSkinState();
        SkinService.Instance.RefreshShowData();
        RefreshSpeedUp();
        Refresh();
        RefreshBadges();
        Node.Find<Text>("Contain/TopNode/Text_Code").Value =
            $"V{GameEntry.ZKConfig.VersionName}-C{SDKManager.Instance.GetVersionCode()}";
        GameEntry.Platform.CMPPolicyRequest();
        GameEntry.Sound.PlayMusic(Sounds.LobbyMusic);

        if (userData is LoginEventType.LoginIn)
            GameEntry.Event.Fire(this, UpdateResourceEventArgs.Create(UpdateResourceEventType.CloseLoading));
        else if (userData is LoginEventType.EndBattle)
            RestartTipsQueue();

        if (MergeService.Instance.GetMergeLevel() > 1 || !SDKManager.Instance.MergeForceGuide)
            CheckBtnState(isUpgrade: false);
        ResumeTutorial();
        if (Tutorial.Step == GuideStep.Done)
            QueueDailyPopUp();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        if (_quickGameTip != null && _quickGameTip == TipTween)
            KillTipTween();
        _quickGameTip = null;
        ZKNotification.RemoveNotification(OpenUIFormSuccessEventArgs.EventId, OnOpenUIFormSuccess);
        foreach (int channel in Channels)
            ZKNotification.RemoveNotification(channel, OnEvent);
    }

    protected override void OnReveal()
    {
        base.OnReveal();
        GiveStartingEggs();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        RefreshSpeedUp();
        UpdateLeisureTimer(elapseSeconds);
        RefreshNestAllSlider();
        CheckStartPlayPress();
        RefreshPromotionTime(refreshPurchase: true);
        RefreshAdTestTime();
        if (!ZKTimeUtils.IsToday(_badgesRefreshed))
            RefreshBadges();

        // The wheel's badge waits out an hour after each visit, and asks for the gems of a spin.
        RedDotDao.Instance.RefreshTurnTableRedNum();
        if (Stage.Current.Input.WasPressed(Key.Escape) && !GameEntry.UI.HasUIForm(UIFormId.PrivacyForm))
            GameEntry.UI.OpenUIForm(UIFormId.QuitForm);
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        switch ((e as ZKEventArgs)?.EventType)
        {
            case Notice.Language:
                RefreshPlayerLevel();
                RefreshSkin();
                RefreshQuickGame();
                break;
            case Notice.RefreshHint:
                HintTime = 0;
                CheckHint();
                break;
        }
    }

    /// <summary>
    /// A player with room for a snake but too few coins for it is pointed to the next match, which pays.
    /// </summary>
    protected override void CheckHint()
    {
        if (guideStep == 0 && IsTouched || IsTipShowing)
        {
            base.CheckHint();
            return;
        }

        var (now, hintTime) = (Time.Now, HintTime);
        base.CheckHint();
        var economy = MergeService.Instance;
        if (now > hintTime && !IsTipShowing && !IsGuideShowing && economy.GetEmptyCell(showHint: false) != null
            && !economy.CanBuy(buyInfo.Id))
            _quickGameTip = ClickTip(TipFinger, _quickGameButton.ToWorld(QuickGameTipPoint));
    }

    protected override void RefreshToken() => CoinText.Value = MergeService.Instance.GetToken().Show(true);

    /// <summary>The lobby shows no income per second.</summary>
    protected override void RefreshIncome()
    {
    }

    /// <summary>Asks for the break that leaving a match shows, to try out its cool-down.</summary>
    public void OnAdTestBtn() => SDKManager.Instance.ShowInterstitialAd(Placements.LeaveMatch, null);

    /// <summary>Counts down, on the test button, to the next interstitial that the cool-down allows.</summary>
    private void RefreshAdTestTime()
    {
        if (!_adTestTime.Node.ActiveInTree)
            return;

        var sdk = SDKManager.Instance;
        long now = ZKTimeUtils.CurrentTimeMillis();
        long left = sdk.LastPlayInterstitial + (long)(sdk.GetAdsCD() * 1000) - now;
        _adTestTime.Value = left <= 0 ? "Ready" : (left / 1000.0).ToString("00.0000", CultureInfo.InvariantCulture);
        if (ZKDebug.IsDeBug())
            ZKDebug.Log($"上次插屏：{LocalTime(sdk.LastPlayInterstitial)}，现在：{LocalTime(now)}，剩余：{left}ms");
    }

    private static DateTime LocalTime(long millis) => DateTimeOffset.FromUnixTimeMilliseconds(millis).LocalDateTime;

    private void RefreshBadges()
    {
        _badgesRefreshed = ZKTimeUtils.CurrentTimeMillis();
        TaskService.Instance.CheckSevenDayRefresh();
        var badges = RedDotDao.Instance;
        badges.RefreshTurnTableRedNum();
        badges.RefreshSignRedNum();
        badges.RefreshTalentRedNum();
        badges.RefreshLevelPassRed();
        badges.RefreshSkinRedNum();
        badges.RefreshFreeDiamondRedNum();
    }

    private static void QueueDailyPopUp()
    {
        int matches = GameService.Instance.PlayerGameNum;
        if (matches >= MatchesBeforeRating)
            UIManager.Instance.ShowGrade(show: true);
        else if (matches == 0)
            UIManager.Instance.ShowWeekPackage(show: true);
        else
            UIManager.Instance.ShowSignIn(show: true);
    }

    private void OnEvent(object? sender, GameEventArgs e)
    {
        if (e is not ZKEventArgs notice)
            return;

        switch (notice.EventType, notice.UserData)
        {
            case (Notice.RefreshPlayerInfo or Notice.RefreshLanguage, _):
                RefreshPlayerLevel();
                RefreshPlayerName();
                break;
            case (Notice.BuySkin or Notice.UseSkin, _):
                RefreshSkin();
                break;
            case (Notice.AddSkin, int and >= FirstPackSkin and <= LastPackSkin):
            case (Notice.BuyNoAds or Notice.BuyPromotion, _):
                RefreshPurchase();
                break;
            case (Notice.RefreshHome, _):
                Refresh();
                break;
            case (Notice.RefreshNest, int index):
                RefreshNest(index);
                break;
            case (Notice.RefreshSlider, int index):
                RefreshSlider(index);
                break;
            case (Notice.RefreshAllNest, _):
                RefreshNestAllCell();
                break;
            case (Notice.UpdateTipsQueue, _):
                HandleTipsQueue();
                break;
            case (Notice.CheckMuseumClickTutorial, _):
                CheckMuseumTutorial();
                break;
            case (Notice.CheckCombineClickTutorial, _):
                CheckCombineTutorial();
                break;
            case (Notice.QuickStartGame, _):
                OnBtnLastGameClick();
                break;
        }
    }
}
