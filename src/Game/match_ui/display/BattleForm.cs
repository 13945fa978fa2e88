/*
 * Runs the match display from opening to closing. InitForm finds the nodes once; OnOpen subscribes
 * to the events, reads the mode and sets up the clock, companion forms, panel, hints and task bar,
 * in an order that matters. OnUpdate then advances the ranking, clock, counts and task reports,
 * while OnEventHandle reacts to game states, settings and hints. The mode read on opening steers
 * the clock, the companions and the visible parts. OnClose undoes the subscriptions, the guide
 * timer, the buff icons and the companions.
 */
namespace Coilnest.Game;

/// <summary>The display over a running match. It keeps the time, and opens and closes its companions.</summary>
public sealed partial class BattleForm : GuiForm
{
    private const float GuideDelay = 1;
    private const float TaskReportSeconds = 1;

    /// <summary>
    /// These are the forms that ShowOtherForm and ShowOverviews can open in one mode or another. A
    /// form newly opened there must be added here too, or it outlives the display.
    /// </summary>
    private static readonly UIFormId[] Companions =
    [
        UIFormId.JoystickForm, UIFormId.TeamRankingForm, UIFormId.MiniMapForm, UIFormId.MiniMapRoundForm,
        UIFormId.MiniRankingForm,
    ];

    /// <summary>
    /// OnOpen subscribes and OnClose unsubscribes from this same list, so the two stay matched.
    /// </summary>
    private static readonly int[] HeardEvents =
    [
        GameStateChangeEventArgs.EventId, InterfaceSettingChangeEventArgs.EventId, ShowBottomHintEventArgs.EventId,
        EventId_Battle,
    ];

    private Node _rightNode = null!;
    private NumberText _aliveCount = null!;
    /// <summary>
    /// Null in Survival and TeamMode, which have no MiniRankingForm.
    /// </summary>
    private LiveRanking? _ranking;
    private GameTimer? _guideTimer;
    /// <summary>
    /// Taken from the match on opening and kept until the next opening.
    /// </summary>
    private GameMode _mode;
    private float _sinceTaskReport;

    private static GameService Match => GameService.Instance;

    private static SettingData Settings => PlayerService.Instance.SettingData;

    private static bool IsTutorialDone => PlayerService.Instance.GetNoviceGuide();

    protected override void InitForm()
    {
        base.InitForm();
        var contain = Node.Find("Contain");
        _rightNode = contain.Find("RightNode");
        _aliveCount = new(_rightNode.Find<Text>("SurvivalUINode/Text_AliveNum"));
        _clock = new(_rightNode.Find<Text>("TimeNode/Text_Num"), ClockText);
        _buffIcons = contain.Find("BuffIcons");
        FindTaskBar(contain);
        FindHints(contain);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (int eventId in HeardEvents)
            ZKNotification.AddNotification(eventId, OnEventHandle);

        (_mode, _sinceTaskReport) = (Match.CurrentMode, 0);
        // Settled before ShowOtherForm, which opens MiniRankingForm only when there is a ranking.
        _ranking = _mode is GameMode.Survival or GameMode.TeamMode ? null : new();
        Match.InitRankgData();
        StartClock();
        // Comes before ShowParts, which asks whether MiniRankingForm is open to place the
        // right-hand column.
        ShowOtherForm();
        ShowParts();
        RefreshData();
        ResetHints();
        OpenTaskBar();
        GameEntry.Sound.PlayMusic(Sounds.MatchMusic);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Stands above the CanMove check, so the icons of a dead player close even while the match
        // is halted.
        RefreshBuffIcons();

        // The scores creep on behind the results, but the places are final.
        if (!Match.IsResultOpen)
            _ranking?.Update(elapseSeconds);
        // While movement is barred, the play time, the clock, the counts and the task reports
        // stand still.
        if (!Match.CanMove)
            return;

        Match.PlayTime += elapseSeconds;
        // Runs before RefreshData, so the clock text shows this step's time. When time runs out,
        // CanMove turns false here, yet the rest of this step still runs.
        RunClock(elapseSeconds);
        RefreshData();
        // The sum must exceed one second and then restarts from 0, without carrying the excess.
        // Steps of 0.4 s report at 1.2 s, and again 1.2 s later.
        _sinceTaskReport += elapseSeconds;
        if (_sinceTaskReport > TaskReportSeconds)
            ReportToTasks();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        foreach (int eventId in HeardEvents)
            ZKNotification.RemoveNotification(eventId, OnEventHandle);

        // A guide still waiting for its delay would otherwise open after the display has gone.
        _guideTimer?.Cancel();
        CloseBuffIcon();
        CloseOtherForm();
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        switch (e)
        {
            case GameStateChangeEventArgs change:
                OnGameState(change.gameState);
                break;
            case InterfaceSettingChangeEventArgs setting:
                _taskNode.Active = _buffIcons.Active = !setting.Close;
                break;
            case ShowBottomHintEventArgs hint:
                ShowBottomHint(hint.hintType);
                break;
            // Matches only when the user data is an int, the dictionary key of the text; other
            // battle events fall through unheeded.
            case ZKEventArgs { EventType: Notice.ShowAchievementTip, UserData: int key }:
                ShowAchievementTip(key);
                break;
        }
    }

    private void OnGameState(GameState state)
    {
        switch (state)
        {
            case GameState.ReStart:
                RefreshTask();
                // Only the fills are emptied. The items stay in the dictionary and are used again
                // when their timers run.
                HideBuffIcon();
                break;
            case GameState.ReSetTime:
                // Sets the plain limit, without the extra minute that StartClock may add.
                TimeLimit = SDKManager.Instance.TimeLimit;
                Match.CanMove = true;
                break;
            // The right-hand panel was settled when the form opened and stays so for the match.
            case GameState.GuideFinish:
                if (IsTutorialDone)
                    ShowOverviews();
                RefreshTask();
                break;
            case GameState.LoadFinish:
                ScheduleGuide();
                ResetScore();
                break;
            case GameState.RestartGameTime:
                // Unlike ReSetTime, this goes by the mode: it can spend the extra-minute buff, and
                // in TeamMode it sets the kept score back to 0.
                StartClock();
                break;
        }
    }

    private void ShowOtherForm()
    {
        GameEntry.UI.OpenUIForm(UIFormId.JoystickForm);
        if (_mode == GameMode.TeamMode)
            GameEntry.UI.OpenUIForm(UIFormId.TeamRankingForm);
        ShowOverviews();
    }

    private static void CloseOtherForm()
    {
        // A companion that this mode did not open is found as null and skipped.
        foreach (var companion in Companions)
            GameEntry.UI.GetUIForm(companion)?.Close();
    }

    private void ShowOverviews()
    {
        if (!Settings.EnableInterface)
            return;

        GameEntry.UI.OpenUIForm(_mode == GameMode.Survival ? UIFormId.MiniMapRoundForm : UIFormId.MiniMapForm);
        if (_ranking != null)
            GameEntry.UI.OpenUIForm(UIFormId.MiniRankingForm, _ranking);
    }

    private void ShowParts()
    {
        bool isTestBuild = GameEntry.ZKConfig.IsGM;
        bool hasPanel = _mode == GameMode.TeamMode || GameEntry.UI.HasUIForm(UIFormId.MiniRankingForm);
        _rightNode.Active = IsTutorialDone;
        // Moves the column left of a panel in the corner: with one, x is -(28 + 340 + 14) = -382;
        // without, it is -28.
        _rightNode.Position = new(-Hud.Margin - (hasPanel ? Hud.PanelWidth + Hud.Gap : 0), -Hud.Margin);
        _rightNode.Find("SurvivalUINode").Active = _mode == GameMode.Survival;
        _rightNode.Find("TimeNode").Active = !isTestBuild && IsAgainstTheClock;
        // The gem and token counters are laid out but stay hidden: the bottom hint tells of those pick-ups.
        _rightNode.Find("DiamondNode").Active = false;
        _rightNode.Find("TokenNode").Active = false;
        _rightNode.Find("KillNode").Active = !isTestBuild;
        _buffIcons.Active = true;
        Node.Find("BgImage/BlackMask").Active = Settings.EnableOverlay;
    }

    private void RefreshData()
    {
        ShowClock();
        // An empty list leaves the last number standing instead of showing 0.
        if (_mode == GameMode.Survival && FakeAIManager.Instance.FakeAIDataList.Count is var alive and > 0)
            _aliveCount.Show(alive);
    }

    private void ScheduleGuide()
    {
        // A second LoadFinish within the delay replaces the waiting timer, so the guide is not
        // opened twice.
        _guideTimer?.Cancel();
        if (IsTutorialDone)
            return;

        _guideTimer = GameTimer.After(GuideDelay, () => GameEntry.UI.OpenUIForm(UIFormId.GuideForm, GuideType.Tip1));
    }

    private void ReportToTasks()
    {
        _sinceTaskReport = 0;
        // Called ahead of RefreshTask, so that the bar is drawn after the progress has been
        // refreshed.
        TaskService.Instance.RefreshScoreProgress();
        RefreshTask();
    }
}
