namespace Coilnest.Game;

/// <summary>Hands out the day's rewards for time spent in the game. Only the debug panel has a button for it.</summary>
internal static class OnLineReward
{
    private const int WaitText = 4001;

    /// <summary>Waits out the current step: a second at a time until its time is spent, then until it is claimed.</summary>
    public static IEnumerable<Wait> WaitOnLineTask()
    {
        var chain = TaskService.Instance.OnLineTaskData;
        while (chain.OnLineTime <= chain.TargetTime)
            yield return Wait.RealSeconds(1);

        var state = chain.TaskState;
        yield return Wait.Until(() => chain.TaskState != state);
    }

    /// <summary>Presents the reward that is due, or else tells how long the next one takes.</summary>
    public static void OnOnLineTaskBtnClick()
    {
        var tasks = TaskService.Instance;
        var chain = tasks.OnLineTaskData;
        if (chain.TaskState != RewardState.Claimable || tasks.GetOnLineTaskInfo(chain.TaskId) is not { } step)
        {
            var left = TimeSpan.FromSeconds(Math.Max(0, chain.TargetTime - chain.OnLineTime));
            UIManager.Instance.ShowTip(MsgDialogData.Create(WaitText, SecondsText.MinutesAndSeconds(left)));
            return;
        }

        var goods = PropService.Instance.GetRewards(step.Reward).Take(1);
        GameEntry.UI.OpenUIForm(UIFormId.RewardForm, new RewardData(GoodsSources.Bonus, goods));
        tasks.GetOnLineTaskReward();
    }
}
