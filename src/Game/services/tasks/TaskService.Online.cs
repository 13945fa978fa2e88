namespace Coilnest.Game;

// The chain of rewards for time spent in the game.
public sealed partial class TaskService
{
    public OnLineTaskData OnLineTaskData { get; private set; } = new();

    public ZKOnLineTakInfo? GetOnLineTaskInfo(int id) => Tables.Row<ZKOnLineTakInfo>(id);

    /// <summary>Counts one second.</summary>
    public void AddOnLineTime()
    {
        if (++OnLineTaskData.OnLineTime > OnLineTaskData.TargetTime && OnLineTaskData.TaskState == RewardState.Locked)
            OnLineTaskData.TaskState = RewardState.Claimable;
        SaveOnLineTask();
    }

    /// <summary>Marks the current step as claimed and moves on to the next; the caller shows its reward.</summary>
    public void GetOnLineTaskReward()
    {
        if (OnLineTaskData.TaskState != RewardState.Claimable)
            return;

        if (GetOnLineTaskInfo(OnLineTaskData.TaskId + 1) is { } next)
            StartStep(next);
        else
            OnLineTaskData.TaskState = RewardState.Claimed;
        SaveOnLineTask();
    }

    /// <summary>The chain restarts only here, so one that is under way carries on past midnight.</summary>
    private void InitOnLineTask()
    {
        OnLineTaskData = GameEntry.Setting.GetObject<OnLineTaskData>(SettingKeys.OnLineTaskData);
        CheckNewDay();
        SaveOnLineTask();
    }

    /// <summary>Starts the chain afresh when its day is over, or lies ahead because the clock was set back.</summary>
    private void CheckNewDay()
    {
        long now = ZKTimeUtils.CurrentTimeMillis();
        if (ZKTimeUtils.IsToday(OnLineTaskData.EveryDayLoginTime) && OnLineTaskData.EveryDayLoginTime <= now)
            return;
        OnLineTaskData.EveryDayLoginTime = now;
        StartStep(Tables.All<ZKOnLineTakInfo>()[0]);
    }

    private void StartStep(ZKOnLineTakInfo step)
    {
        OnLineTaskData.OnLineTime = 0;
        OnLineTaskData.TaskId = step.Id;
        OnLineTaskData.TargetTime = step.OnLineTime;
        OnLineTaskData.TaskState = RewardState.Locked;
    }

    private void SaveOnLineTask()
    {
        GameEntry.Setting.SetObject(SettingKeys.OnLineTaskData, OnLineTaskData);
        RedDotDao.Instance.RefreshOnLineBtnNum(OnLineTaskData.TaskState == RewardState.Claimable ? 1 : 0);
    }
}
