namespace Coilnest.Game;

/// <summary>
/// Teaches steering, eating, boosting and the map during the first match. Once its tips end, are skipped or are cut
/// short by the results, it stays open and shows nothing until the next match loads, and closes half a second later.
/// </summary>
public sealed class GuideForm : GuiForm
{
    /// <summary>What a tip's lock loses in each step, however long the frame: a lock of 2 lasts 67 steps.</summary>
    private const float LockUnitsPerStep = 0.03f;

    /// <summary>Lock units for which a tip ignores clicks, so that none is dismissed unread.</summary>
    private const float LongLock = 2, ShortLock = 1;

    /// <summary>Lock units for which the tip that needs no click stays.</summary>
    private const float PassingTip = 3;

    private const float MapTipDelay = 1;
    private const float CloseDelay = 0.5f;

    private static readonly Key[] ContinueKeys =
        [Key.Enter, Key.Space, Key.RightButton, Key.Left, Key.Right, Key.Up, Key.Down, Key.W, Key.A, Key.S, Key.D];

    private GuideType _tip;
    private bool _canContinue;
    private bool _isOver;
    private GameTimer? _closeTimer;

    private static GameService Match => GameService.Instance;

    protected override void InitForm()
    {
        base.InitForm();
        (SDKManager.Instance.DestoryCheckStr, SDKManager.Instance.DestoryCheck) = ([], true);
        Node.OnClick("BgImage", OnButtonClick);
        Node.OnClick("Btn_Skip", OnSkipBtnClick);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _isOver = false;
        Node.Find("Btn_Skip").Active = true;
        _tip = userData as GuideType? ?? GuideType.Tip1;
        UpdateData();
        GameEntry.Event.Subscribe(GuideEventArgs.EventId, OnGuideChange);
        GameEntry.Event.Subscribe(OpenUIFormSuccessEventArgs.EventId, OnOpenUIFormSuccess);
        PlayerService.Instance.mStartGuide = true;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        _closeTimer?.Cancel();
        _closeTimer = null;
        SDKManager.Instance.DestoryCheck = false;
        PlayerService.Instance.SetNoviceGuide(true);
        GameEntry.Event.Unsubscribe(GuideEventArgs.EventId, OnGuideChange);
        GameEntry.Event.Unsubscribe(OpenUIFormSuccessEventArgs.EventId, OnOpenUIFormSuccess);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (_canContinue && Array.Exists(ContinueKeys, static key => Stage.Current.Input.WasPressed(key)))
            ContinueGame();
    }

    /// <summary>Shows the current tip once more after the wait, in game time.</summary>
    public IEnumerable<Wait> WaitGame(float time)
    {
        yield return Wait.Seconds(time);
        UpdateData();
    }

    /// <summary>The steps that a lock of so many units lasts, counted down in single precision.</summary>
    private static int StepsOf(float units)
    {
        int steps = 0;
        for (float left = units; left > 0; left -= LockUnitsPerStep)
            steps++;
        return steps;
    }

    /// <summary>Shows the current tip.</summary>
    private void UpdateData()
    {
        OnHide();
        switch (_tip)
        {
            case GuideType.Tip1:
                SuspendGame(LongLock);
                ShowMask("user_enter_tutorial_1", "JoystickNode");
                break;
            case GuideType.Tip2:
                After(StepsOf(PassingTip), ContinueGame);
                break;
            case GuideType.Tip3:
                SuspendGame(LongLock);
                ShowMask("user_enter_tutorial_2", "JoystickNode", "SpeedUpNode");
                break;
            case GuideType.Tip4:
                SuspendGame(ShortLock);
                ShowMask("user_enter_tutorial_3", "MiniMapForm");
                break;
            default:
                return;
        }
        Reveal($"TipNode/{_tip}");
    }

    /// <summary>Stops the snakes, and takes a click to go on only once the lock has run out.</summary>
    /// <param name="time">Units of the lock.</param>
    private void SuspendGame(float time)
    {
        Match.CanMove = false;
        After(StepsOf(time), () =>
        {
            _canContinue = true;
            Reveal("Hints/Text_Tip");
        });
    }

    /// <summary>Darkens all but what the tip speaks of, and shows its hints.</summary>
    private void ShowMask(string analyticsEvent, params ReadOnlySpan<string> hints)
    {
        SDKManager.Instance.OnEventCountWJ(analyticsEvent);
        var mask = Node.Find("BgImage").Faded(0);
        mask.Active = true;
        (mask.Find("OnSnake").Active, mask.Find("OnMap").Active) = (_tip != GuideType.Tip4, _tip == GuideType.Tip4);
        mask.Animate().FadeTo(1, 0.25f);
        foreach (var hint in hints)
            Reveal($"Hints/{hint}");
    }

    private void Reveal(string path)
    {
        var part = Node.Find(path).Scaled(0);
        part.Active = true;
        part.Animate().ScaleTo(1, 0.3f, Ease.OutBack);
    }

    /// <summary>Runs the action later, unless the tip has changed or the tutorial has ended by then.</summary>
    private void After(int steps, Action action) => Node.Animate().InRealTime().At(steps * Time.Step).Call(action);

    private void OnHide()
    {
        Node.KillTweens();
        _canContinue = false;
        Node.Find("BgImage").Active = false;
        foreach (var part in Node.Find("TipNode").Children.Concat(Node.Find("Hints").Children))
            part.Active = false;
    }

    private void OnButtonClick()
    {
        if (_canContinue)
            ContinueGame();
    }

    private void ContinueGame()
    {
        GameEntry.Sound.PlaySoundById(Sounds.Close);
        Match.CanMove = true;
        OnHide();
        if (_tip == GuideType.Tip3)
            After((int)(MapTipDelay * Time.StepsPerSecond), ShowMapTip);
        else if (_tip == GuideType.Tip4)
            OnGuideFinish();
    }

    private void ShowMapTip()
    {
        _tip = GuideType.Tip4;
        UpdateData();
    }

    private void OnSkipBtnClick()
    {
        SDKManager.Instance.OnEventCountWJ("skip_turorials");
        OnGuideFinish();
    }

    private void OnGuideFinish()
    {
        EndTips();
        Match.CanMove = true;
        PlayerService.Instance.SetNoviceGuide(true);
        Match.GuideFinish();
        (Match.CurrentMode, Match.CurrentDeadTimes) = (SDKManager.Instance.DefaultGameMode(), 0);
        ZKNotification.Push(this, EventId_Prop, Notice.ShowBattleExitBtn);
    }

    /// <summary>Hides every tip and the skip button for good; the form stays open, showing nothing.</summary>
    private void EndTips()
    {
        _isOver = true;
        OnHide();
        Node.Find("Btn_Skip").Active = false;
    }

    private void OnGuideChange(object? sender, GameEventArgs e)
    {
        if (_isOver || e is not GuideEventArgs guide)
            return;

        _tip = guide.GuideType;
        UpdateData();
    }

    private void OnOpenUIFormSuccess(object? sender, GameEventArgs e)
    {
        switch ((e as OpenUIFormSuccessEventArgs)?.UIForm)
        {
            // The player died before the last tip; none may lie over the results or the lobby. The tutorial counts as
            // done only once the form closes, at the next match.
            case CountingForm:
                EndTips();
                break;
            // Timers run before routines: the form closes, and the tutorial counts as done, just before the loading
            // form's set-up, begun in the same step and as long, opens the match display, which then shows all its
            // parts.
            case LoadingForm:
                Match.CurrentDeadTimes = 0;
                _closeTimer ??= GameTimer.After(CloseDelay, () =>
                {
                    GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.GuideFinish));
                    Close();
                });
                break;
        }
    }
}
