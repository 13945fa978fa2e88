/*
 * Claiming a task counts towards the day's boxes through UpdateBosTaskNum, while completing one
 * counts towards the week's box through CountForWeekBox. Both work on the shared SevenDayTaskData.
 * The private steps change it only in memory, so SaveTasks must follow them.
 */
namespace Coilnest.Game;

// The day's boxes, opened by claimed tasks, and the week's box, opened by completed ones.
public sealed partial class TaskService
{
    private const int TasksPerWeekBox = 5;
    private const long WeekMillis = 7 * TimeSpan.MillisecondsPerDay;

    /// <summary>The tasks claimed today.</summary>
    public int GetBoxsTaskNum() => SevenDayTaskData.BoxsTaskNum;

    /// <summary>
    /// An index outside the list reads as Locked, the enum's zero, so ReciveBox refuses it before
    /// indexing the list.
    /// </summary>
    public RewardState GetDayBoxsState(int index) => SevenDayTaskData.BoxStateList.ElementAtOrDefault(index);

    public bool IsDayBoxCanReceive(int index) => GetDayBoxsState(index) == RewardState.Claimable;

    /// <summary>Opens a day box into the reward pop-up; false when it cannot be claimed.</summary>
    public bool ReciveBox(int index)
    {
        if (!IsDayBoxCanReceive(index) || DayBoxInfo(index) is not { } info)
            return false;

        RewardData reward = new(GoodsSources.Task, PropService.Instance.GetRewards(info.Reward), showDouble: true);
        GameEntry.UI.OpenUIForm(UIFormId.RewardForm, reward);
        SevenDayTaskData.BoxStateList[index] = RewardState.Claimed;
        SaveTasks();
        return true;
    }

    /// <summary>Opens the week's box.</summary>
    public void GetSevenDayBoxReward()
    {
        SevenDayTaskData.BoxState = RewardState.Claimed;
        SevenDayTaskData.OpenBoxNum++;
        ZKNotification.Push(this, EventId_SevenDayTaskId, Notice.SevenDayBox);
        SaveTasks();
    }

    /// <summary>
    /// Box indexes start at zero and row ids at one, so box 0 reads row 1.
    /// </summary>
    private static ZKTaskBoxsInfo? DayBoxInfo(int index) => Tables.Row<ZKTaskBoxsInfo>(index + 1);

    private void ResetDayBoxes()
    {
        SevenDayTaskData.BoxStateList = [.. Tables.All<ZKTaskBoxsInfo>().Select(_ => RewardState.Locked)];
        SevenDayTaskData.BoxsTaskNum = 0;
    }

    private void UpdateBosTaskNum()
    {
        int claimed = ++SevenDayTaskData.BoxsTaskNum;
        List<RewardState> boxes = SevenDayTaskData.BoxStateList;
        for (int i = 0; i < boxes.Count; i++)
        {
            // Only a locked box changes, so a claimed one stays claimed; a missing row makes the
            // comparison false and leaves its box locked.
            if (boxes[i] == RewardState.Locked && claimed >= DayBoxInfo(i)?.Count)
                boxes[i] = RewardState.Claimable;
        }
    }

    private bool TryStartWeek()
    {
        long now = ZKTimeUtils.CurrentTimeMillis();
        if (now < SevenDayTaskData.BoxRefreshTime)
            return false;

        // The week runs 604,800,000 ms from this moment, not from a calendar day.
        SevenDayTaskData.BoxRefreshTime = now + WeekMillis;
        SevenDayTaskData.BoxComplate = 0;
        SevenDayTaskData.BoxTarget = TasksPerWeekBox;
        SevenDayTaskData.BoxState = RewardState.Locked;
        return true;
    }

    private void CountForWeekBox()
    {
        // With a target of 5, the fifth completion makes the box claimable; later ones go
        // uncounted until TryStartWeek locks it again.
        if (SevenDayTaskData.BoxState != RewardState.Locked)
            return;

        if (++SevenDayTaskData.BoxComplate >= SevenDayTaskData.BoxTarget)
            SevenDayTaskData.BoxState = RewardState.Claimable;
        ZKNotification.Push(this, EventId_SevenDayTaskId, Notice.SevenDayBox);
    }
}
