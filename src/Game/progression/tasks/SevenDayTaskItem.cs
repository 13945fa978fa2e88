/*
 * Binds one card's nodes to a daily task. SevenDayTaskForm makes one object per card and calls
 * SetData at each redraw, which looks up the task's table row, fills the card and lets ShowState
 * pick the control to show. The two click handlers act on the row kept from the last SetData and
 * pass its id to TaskService.
 */
namespace Coilnest.Game;

/// <summary>The card of one daily task, where it is tracked and claimed.</summary>
public sealed class SevenDayTaskItem
{
    private readonly Node _node;
    /// <summary>
    /// Row of the task on show, or null when there is no task or no row for it; both click handlers
    /// then do nothing.
    /// </summary>
    private ZKTaskInfo? mInfo;

    /// <summary>
    /// Listeners are added once here, not in SetData, which runs again for the same card.
    /// </summary>
    public SevenDayTaskItem(Node node)
    {
        _node = node;
        node.OnClick("State/Ready/Button_Take", OnBtnTakeClick);
        node.OnClick("State/Button_Track", OnBtnTrackClick);
    }

    /// <summary>Shows a task; without one the card is hidden.</summary>
    public void SetData(TaskData? task)
    {
        mInfo = task is null ? null : TaskService.Instance.GetTaskInfo(task.TakeId);
        _node.Active = mInfo is not null;
        if (task is null || mInfo is null)
            return;

        UIUtils.ReplaceImageInAtlas(_node.Find<Image>("Picture/Image_Icon"), mInfo.Icon);
        var goods = PropService.Instance.GetRewards(mInfo.Reward);
        // The card has room for one reward, so only the first is shown; an empty list falls back
        // to a blank GoodsData.
        _node.Find("Picture/CommonReward").ShowReward(goods.FirstOrDefault(new GoodsData()));
        _node.Find<Text>("Text_Name").Value = Texts.Get(mInfo.LanguageId);
        // The cast keeps the fraction: 3 of 4 gives 0.75, where integer division would give 0.
        _node.Find<Slider>("Image_SlideBg").Value = (float)task.TaskComplate / task.TaskTarget;
        _node.Find<Text>("Image_SlideBg/Text").Value =
            $"{Amount(task, task.TaskComplate)}/{Amount(task, task.TaskTarget)}";
        ShowState(task);
    }

    public void Hide() => _node.Active = false;

    /// <summary>Time is counted in seconds, and shown as the minutes that the task's name speaks of.</summary>
    private static string Amount(TaskData task, int value) => task.EventId == TaskEvents.SecondSurvived
        ? SecondsText.MinutesAndSeconds(TimeSpan.FromSeconds(value))
        : $"{value}";

    /// <summary>
    /// The arms are tried in order, so a tracked task shows "Tracked" whatever its state. Each
    /// result must be the name of a child of "State".
    /// </summary>
    private void ShowState(TaskData task)
    {
        string shown = task switch
        {
            { IsTracked: true } => "Tracked",
            { TaskState: TaskState.Claimable } => "Ready",
            { TaskState: TaskState.Claimed } => "Button_Completed",
            _ => "Button_Track",
        };
        foreach (var state in _node.Find("State").Children)
            state.Active = state.Name == shown;

        _node.Find("Picture/Sparkles").Active = task.TaskState == TaskState.Claimable;
        _node.Find("Picture").Alpha = task.TaskState == TaskState.Claimed ? 0.5f : 1;
        // Moves the card to the front of its row. If the first and third cards both qualify, the
        // third, handled later, ends up ahead.
        if (task.IsComplete && !task.IsTracked)
            _node.SiblingIndex = 0;
    }

    public void OnBtnTakeClick()
    {
        // A refused claim stops here, before the reward form opens or the event is counted.
        if (mInfo is null || !TaskService.Instance.GetSevenDayTaskReward(mInfo.Id))
            return;

        var goods = PropService.Instance.GetRewards(mInfo.Reward);
        GameEntry.UI.OpenUIForm(UIFormId.RewardForm, new RewardData(GoodsSources.Task, goods, showDouble: true));
        SDKManager.Instance.OnEventCountWJ($"complete_daily_task_{mInfo.Id}");
    }

    public void OnBtnTrackClick()
    {
        if (mInfo is not null)
            TaskService.Instance.ChangeSelectTask(mInfo.Id);
    }
}
