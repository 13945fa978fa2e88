namespace Coilnest.Game;

/// <summary>The results: ends every match, pays for it, and leads to the lobby or into the next one.</summary>
public sealed partial class CountingForm : PopupForm
{
    /// <summary>The icons of the four mastery rewards are numbered on from this.</summary>
    private const int RewardIconBase = 14;

    private MatchReward _reward = null!;
    private CountingNormalItem _normalItem = null!;
    private CountingRankItem _rankItem = null!;
    private CountingTeamItem _teamItem = null!;

    /// <summary>False for the first moments, so that a click meant for the match decides nothing.</summary>
    private bool _allowClick;

    /// <summary>Whether the rewards have all been shown, and so the player may leave.</summary>
    public bool CanInteractive { get; private set; }

    private static GameService Match => GameService.Instance;

    private bool TakesClicks => _allowClick && !IsDismissed && !SDKManager.Instance.AdButtonLock;

    public void ShowNormalNode()
    {
        _teamItem.Node.Active = false;
        _normalItem.Show();
    }

    /// <summary>Shows the teams' standings in place of the skin.</summary>
    public void ShowTeamNode()
    {
        _normalItem.Node.Active = false;
        _teamItem.Show(_reward.Gems);
    }

    protected override void InitForm()
    {
        base.InitForm();
        _normalItem = new(Contain.Find("NormalNode"));
        _rankItem = new(Contain.Find("RankNode"));
        _teamItem = new(Contain.Find("TeamNode"));
        Contain.OnClick("ButtonNode/Home/Btn_Home", OnBtnNoThanksClick);
        Contain.OnClick("ButtonNode/Btn_ReStart", OnBtnReStartClick);
        Contain.OnClick("ButtonNode/Btn_Double", OnBtnAd);
        Contain.OnClick("GradeNode/IntroductionButton", OnClickIntroduction);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (_allowClick, CanInteractive, Match.CanMove) = (false, false, false);
        _reward = new((FakeAIData)userData!);
        ZKNotification.AddNotification(EventId_SkinMasterReward, OnEventHandle);
        GameEntry.mApplicationQuit += SettleUp;

        int originSkinExp = SkinService.Instance.GetSkinMasterData().mExp;
        ResetDisplay();
        Pay();
        RefreshSkinRedDot();
        StartRoutine(RefreshLevel(_reward.Exp, originSkinExp));
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ZKNotification.RemoveNotification(EventId_SkinMasterReward, OnEventHandle);
        GameEntry.mApplicationQuit -= SettleUp;
        Node.KillTweens();
        GameEntry.Sound.StopSound(ref _rollSound);
        SettleUp();
        Match.ExitGame();
        Match.PlayerGameNum++;
        SDKManager.Instance.PassLevel();
        TaskService.Instance.ClearSingleRoundData();
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        if (e is ZKEventArgs { EventType: Notice.RefreshSkinMasterReward })
            RefreshSkinRedDot();
    }

    /// <summary>Shows the badge of the equipped skin's next mastery reward, when there is one to claim.</summary>
    private void RefreshSkinRedDot()
    {
        int state = SkinService.Instance.GetSkinMasterRewardState(CountingNormalItem.SkinId);
        var hint = _normalItem.ExpItem.Node.Find("SkinRewardHintItem");
        hint.Active = state > 0;
        if (hint.Active)
            hint.Find<Image>("Icon").Picture = UIUtils.GetSprite("Common", $"ui_Com_icon_{RewardIconBase + state}");
    }

    private void OnClickIntroduction() => GameEntry.UI.OpenUIForm(UIFormId.IntroductionForm, _reward.Player);

    private void OnBtnNoThanksClick()
    {
        if (!CanInteractive || !TakesClicks)
            return;
        var goHome = UnlessDecided(OnBackHome);
        if (Tutorial.Step == GuideStep.Done)
            SDKManager.Instance.ShowInterstitialAd(Placements.LeaveMatch, _ => goHome());
        else
            goHome();
    }

    private void OnBtnReStartClick()
    {
        if (!CanInteractive || !TakesClicks)
            return;
        var restart = UnlessDecided(OnRestart);
        SDKManager.Instance.ShowInterstitialAd(Placements.PlayAgain, _ => restart());
    }

    private void OnBtnAd()
    {
        if (!TakesClicks)
            return;
        SDKManager.Instance.WatchAd(Placements.DoubleMatchReward, UnlessDecided(() =>
        {
            GrantGemsAndCoins();
            OnBackHome();
        }));
    }

    private void OnBackHome() => Dismiss(() =>
    {
        Tutorial.Advance(GuideStep.LeaveResults, GuideStep.OpenNest);

        // At once: the results' backdrop is gone with this step, and the lobby has to be open before it is drawn, or
        // the emptied arena under the match display would show for a frame.
        GameEntry.Event.FireNow(this, GameStateChangeEventArgs.Create(GameState.BackToMain));
    });

    private void OnRestart()
    {
        (Match.CanMove, Match.FoodCount, Match.PlayTime, Match.CurrentDeadTimes) = (false, 0, 0, 0);
        Match.EatAllFoodDic.Clear();
        FakeAIManager.Instance.ClearScore();
        Dismiss(() =>
        {
            GameEntry.UI.OpenUIForm(UIFormId.LoadingForm);
            GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.RestartGameTime));
        });
    }
}
