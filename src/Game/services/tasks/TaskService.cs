namespace Coilnest.Game;

/// <summary>Daily tasks with their boxes, the rewards for online time, and the skin earned by score.</summary>
public sealed partial class TaskService : Singleton<TaskService>
{
    private const int TasksPerDay = 4;

    private ZKTaskInfo[]? _taskInfos;

    private TaskService()
    {
    }

    /// <summary>The rows from which the daily tasks are drawn.</summary>
    public IReadOnlyList<ZKTaskInfo> TaskInfos =>
        _taskInfos ??= [.. Tables.All<ZKTaskInfo>().Where(info => info.ActivityId == 0)];

    public SevenDayTaskData SevenDayTaskData { get; private set; } = new();

    private List<TaskData> Tasks => SevenDayTaskData.TaskItemList;

    public void Init()
    {
        SevenDayTaskData = GameEntry.Setting.GetObject<SevenDayTaskData>(SettingKeys.SevenDayTaskData);
        CheckSevenDayRefresh(save: false);
        foreach (TaskData retired in Tasks.FindAll(task => GetTaskInfo(task.TakeId) is null))
            Replace(retired);
        SaveTasks();

        InitOnLineTask();
    }

    public ZKTaskInfo? GetTaskInfo(int id) => TaskInfos.FirstOrDefault(info => info.Id == id);

    /// <summary>Starts a new week and a new day where they are due; true when either was.</summary>
    public bool CheckSevenDayRefresh(bool save = true)
    {
        bool rolledOver = TryStartWeek() | CheckSevenDayTaskRefresh(save: false);
        if (rolledOver && save)
            SaveTasks();
        return rolledOver;
    }

    /// <summary>Draws new tasks and locks the day's boxes when the tasks are not today's.</summary>
    public bool CheckSevenDayTaskRefresh(bool save = true)
    {
        if (ZKTimeUtils.IsToday(SevenDayTaskData.TaskRefreshTime))
            return false;

        SevenDayTaskData.TaskRefreshTime = ZKTimeUtils.CurrentTimeMillis();
        Tasks.Clear();
        while (Tasks.Count < TasksPerDay && DrawTask() is { } task)
            Tasks.Add(task);
        SetSelectTask();
        ResetDayBoxes();
        if (save)
            SaveTasks();
        return true;
    }

    /// <summary>Reports progress on one of the <see cref="TaskEvents"/>.</summary>
    public void RefreshTaskProgress(int eventId, int num) => RefreshSevenDayTaskProgress(eventId, num);

    /// <summary>Adds progress to every unfinished daily task of that event.</summary>
    public void RefreshSevenDayTaskProgress(int eventId, int num)
    {
        bool changed = false;
        foreach (TaskData task in Tasks)
        {
            if (num == 0 || task.EventId != eventId || task.IsComplete)
                continue;

            changed = true;
            task.TaskComplate = Math.Min(task.TaskComplate + num, task.TaskTarget);
            if (task.TaskComplate == task.TaskTarget)
                Complete(task);
        }

        if (changed)
            SaveTasks();
    }

    /// <summary>Reports one second of a match for the player's snake, whose counters then start again.</summary>
    public void RefreshScoreProgress()
    {
        if (GameService.Instance.Player is not { } player)
            return;

        RefreshScoreProgress((int)player.m_CurrentScore, player.mFoodNum);
        (player.m_CurrentScore, player.mFoodNum) = (0, 0);
    }

    /// <summary>Reports one second of a match, with what the player's snake gained in it.</summary>
    public void RefreshScoreProgress(int scoreGained, int foodEaten)
    {
        RefreshTaskProgress(TaskEvents.Score, scoreGained);
        RefreshTaskProgress(TaskEvents.FoodEaten, foodEaten);
        RefreshTaskProgress(TaskEvents.SecondSurvived, 1);
        ZKPlayerDataManager.Instance.AddFoodNum(foodEaten, add: true);
    }

    /// <summary>After a match, takes the progress from unfinished tasks that must be done in one.</summary>
    public void ClearSingleRoundData()
    {
        foreach (TaskData task in Tasks.Where(task => task.IsSingleMatch && !task.IsComplete))
            task.TaskComplate = 0;
        SaveTasks();
    }

    /// <summary>The task that the match display tracks.</summary>
    public TaskData? GetSelectTask() => Tasks.Find(task => task.IsTracked);

    /// <summary>Tracks the first unfinished task, unless one is tracked already.</summary>
    public void SetSelectTask()
    {
        if (GetSelectTask() is null && Tasks.Find(task => !task.IsComplete) is { } next)
            next.IsTracked = true;
    }

    public void ChangeSelectTask(int id)
    {
        foreach (TaskData task in Tasks)
            task.IsTracked = task.TakeId == id;
        ZKNotification.Push(this, EventId_SevenDayTaskId, Notice.SevenDayTask, id);
        SaveTasks();
    }

    /// <summary>Marks a complete task as claimed; the caller shows its reward. False for any other task.</summary>
    public bool GetSevenDayTaskReward(int id)
    {
        if (Tasks.Find(task => task.TakeId == id) is not { TaskState: TaskState.Claimable } claimed)
            return false;

        claimed.TaskState = TaskState.Claimed;
        Untrack(claimed);
        UpdateBosTaskNum();
        ZKNotification.Push(this, EventId_SevenDayTaskId, Notice.SevenDayTask);
        SaveTasks();
        return true;
    }

    /// <summary>Swaps one of today's tasks for a fresh one.</summary>
    public void ChangeTask(int id)
    {
        if (Tasks.Find(task => task.TakeId == id) is not { } unwanted)
            return;

        Replace(unwanted);
        SaveTasks();
    }

    private void Complete(TaskData task)
    {
        task.TaskState = TaskState.Claimable;
        if (task.IsTracked)
            Untrack(task);
        CountForWeekBox();
    }

    private void Untrack(TaskData task)
    {
        task.IsTracked = false;
        SetSelectTask();
    }

    private void Replace(TaskData task)
    {
        if (DrawTask() is not { } fresh)
        {
            Tasks.Remove(task);
            return;
        }

        fresh.IsShow = task.IsShow;
        Tasks[Tasks.IndexOf(task)] = fresh;
    }

    /// <summary>A random task that is not among today's; null when the table has no other.</summary>
    private TaskData? DrawTask()
    {
        ZKTaskInfo[] candidates = [.. TaskInfos.Where(info => !Tasks.Exists(task => task.TakeId == info.Id))];
        return candidates.Length == 0 ? null : TaskData.From(Rng.Pick(candidates));
    }

    /// <summary>Writes the record, and lights the badge while anything can be claimed.</summary>
    private void SaveTasks()
    {
        GameEntry.Setting.SetObject(SettingKeys.SevenDayTaskData, SevenDayTaskData);
        RefreshRedDot();
    }

    private void RefreshRedDot()
    {
        bool claimable = Tasks.Exists(task => task.TaskState == TaskState.Claimable)
            || SevenDayTaskData.BoxStateList.Contains(RewardState.Claimable);
        RedDotDao.Instance.RefreshTaskRedNum(claimable ? 1 : 0);
    }
}
