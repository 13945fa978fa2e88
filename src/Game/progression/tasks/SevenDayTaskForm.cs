namespace Coilnest.Game;

/// <summary>The day's tasks with their boxes, and the challenges. It renews the tasks at midnight.</summary>
public sealed class SevenDayTaskForm : PopupForm
{
    /// <summary>A day and a little more, so that the count-down never ends before midnight.</summary>
    private const int SecondsToRenewal = 86402;

    private SevenDayTaskItem[] mItemList = [];
    private TaskBoxItem[] mClaimLists = [];
    private ChallengeList mChallengeList = null!;
    private GameTimer? mTimer;
    private long mRemainingTime;

    /// <summary>When the tasks on show were drawn.</summary>
    private long _drawnAt;

    // What a change of the tasks redraws.
    private const int RedrawAll = 0;
    private const int RedrawTasks = 1;
    private const int RedrawNothing = 2;

    private static TaskService Service => TaskService.Instance;

    private Node Boxes => Contain.Find("CtnDaily/Boxs");

    /// <summary>How full the bar is. Each box has an equal stretch of it, whatever its threshold.</summary>
    public static float BoxProgress(int claimed, IReadOnlyList<int> thresholds)
    {
        int previous = 0;
        foreach (var (index, threshold) in thresholds.Index())
        {
            if (claimed < threshold)
                return (index + (float)(claimed - previous) / (threshold - previous)) / thresholds.Count;
            previous = threshold;
        }

        return 1;
    }

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("Btn_Close", OnBtnCloseClick);
        Contain.OnClick("Tags/ButtonDaily", OnBtnDaily);
        Contain.OnClick("Tags/ButtonChallenge", OnBtnChallenge);
        mItemList = [.. Contain.Find("CtnDaily/TaskNode").Children.Select(card => new SevenDayTaskItem(card))];
        mClaimLists = [.. Tables.All<ZKTaskBoxsInfo>().Select(row => BindBox(row.Id))];
        mChallengeList = new(Contain.Find<ScrollList>("CtnChallenge/ChallengeList"), GoodsSources.Task, offersDouble: true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ZKNotification.AddNotification(EventId_Challenge, OnEvent);
        ZKNotification.AddNotification(EventId_SevenDayTaskId, OnEvent);
        Service.CheckSevenDayRefresh();
        UpdateData(RedrawAll);
        OnBtnDaily();
        SDKManager.Instance.OnEventCount("task_show");
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ZKNotification.RemoveNotification(EventId_Challenge, OnEvent);
        ZKNotification.RemoveNotification(EventId_SevenDayTaskId, OnEvent);
        mTimer?.Cancel();
    }

    private TaskBoxItem BindBox(int id)
    {
        Boxes.OnClick($"Claim{id}", () => OnBoxRecvie(id));
        return new(Boxes.Find($"Claim{id}"));
    }

    private void OnEvent(object? sender, GameEventArgs e)
    {
        if (e is ZKEventArgs { EventType: Notice.SevenDayTask })
            UpdateData(RedrawTasks);
        else if (e is ZKEventArgs { EventType: Notice.SevenDayBox })
            UpdateData(RedrawNothing);
        else if (e is ZKEventArgs { EventType: Notice.RefreshChallengeForm } && Contain.Find("CtnChallenge").Active)
            RefreshChallengeList();
    }

    private void OnBtnCloseClick() => Dismiss(RedDotDao.Instance.RefreshLevelPassRed);

    private void OnBtnDaily()
    {
        ShowTab("Daily", true);
        ShowTab("Challenge", false);
        RefreshBoxs();
    }

    private void OnBtnChallenge()
    {
        ShowTab("Daily", false);
        ShowTab("Challenge", true);
        RefreshChallengeList();
        mChallengeList.BackTop();
    }

    private void ShowTab(string tab, bool isShown)
    {
        Contain.Find($"Ctn{tab}").Active = isShown;
        Contain.Find<Toggle>($"Tags/Button{tab}").SetSilently(isShown);
    }

    /// <summary>Fills the list with the challenges on show, in the manager's order.</summary>
    public void RefreshChallengeList() => mChallengeList.Refresh();

    /// <param name="refreshData">What to redraw; the boxes' own notice redraws nothing.</param>
    private void UpdateData(int refreshData)
    {
        // A record read from a damaged save may lack either part.
        if (Service.SevenDayTaskData is not { } data)
        {
            ZKDebug.LogError("TaskService.Instance.SevenDayTaskData==null:");
            return;
        }
        if (data.TaskItemList is null)
        {
            ZKDebug.LogError("TaskService.Instance.SevenDayTaskData.TaskItemList==null:");
            return;
        }
        if (refreshData == RedrawNothing)
            return;

        RefreshTask();
        RefreshBoxs();
    }

    private void RefreshTask()
    {
        foreach (var (index, card) in mItemList.Index())
            card.SetData(Service.SevenDayTaskData.TaskItemList.ElementAtOrDefault(index));

        mTimer?.Cancel();
        _drawnAt = Service.SevenDayTaskData.TaskRefreshTime;
        mRemainingTime = SecondsToRenewal - (long)ZKTimeUtils.CurrentNetTime.TimeOfDay.TotalSeconds;
        mTimer = GameTimer.Every(1, RefreshTaskTime);
        RefreshTaskTime();
    }

    private void RefreshTaskTime()
    {
        // The count-down stands still while the game is paused or the computer sleeps, so the date is asked too.
        if (--mRemainingTime > 0 && ZKTimeUtils.IsToday(_drawnAt))
            return;

        Service.CheckSevenDayTaskRefresh();
        UpdateData(RedrawAll);
    }

    private void RefreshBoxs()
    {
        int claimed = Service.SevenDayTaskData.BoxsTaskNum;
        Boxes.Find<Text>("Start/Text").Value = $"{claimed}";
        int[] thresholds = [.. Tables.All<ZKTaskBoxsInfo>().Select(row => row.Count)];
        Boxes.Find<Slider>("Slider").Value = BoxProgress(claimed, thresholds);
        foreach (var (index, box) in mClaimLists.Index())
            box.SetActive(Service.GetDayBoxsState(index));
    }

    private void OnBoxRecvie(int id)
    {
        if (!Service.ReciveBox(id - 1))
            return;

        SDKManager.Instance.OnEventCount("task_chest_open", ("qv_id", id));
        RefreshBoxs();
    }
}
