/*
 * Pins the daily tasks with their boxes, the chain of rewards for time online and the score that
 * earns a skin. Service, Record and Tasks look up the current objects at each use, so they stay
 * right after a restart or a new draw. Deal replaces the drawn tasks with known ones, and
 * CompleteAndClaimAll takes the drawn ones through progress and claim. Skip and Restart then move
 * the clock over the day and week limits.
 */
namespace Coilnest.Game.Tests;

public sealed class TaskServiceTests
{
    private const int Day = 24 * 3600;

    private static TaskService Service => TaskService.Instance;

    private static SevenDayTaskData Record => Service.SevenDayTaskData;

    private static List<TaskData> Tasks => Record.TaskItemList;

    [Fact]
    public void MidnightDrawsFourNewTasksAndOnlyTheSeventhDayEndsTheWeek()
    {
        using var game = Driver.Start();
        CompleteAndClaimAll();

        // The game starts at noon, so half a day less ten seconds is still the same day, and
        // twenty more seconds pass midnight.
        game.Skip(Day / 2 - 10);
        Assert.False(Service.CheckSevenDayRefresh());
        game.Skip(20);
        Assert.True(Service.CheckSevenDayRefresh());

        Assert.Equal(4, Tasks.DistinctBy(task => task.TakeId).Count(task => task.TaskState == TaskState.InProgress));
        // Just the first of the new tasks is tracked.
        Assert.Equal([1, 0, 0, 0], Tasks.Select(task => task.IsShow));
        Assert.Equal([RewardState.Locked], Record.BoxStateList.Distinct());
        Assert.Equal(0, RedDotDao.Instance.GetRedDotNum(RedDotType.Task));
        // The count of finished tasks belongs to the week and outlives the daily draw.
        Assert.Equal(4, Record.BoxComplate);

        // The clock stands just after midnight on day two; six and a half days more reach noon on
        // day eight, past the end of the week.
        game.Restart(secondsAway: 6.5 * Day);
        Assert.Equal(0, Record.BoxComplate);
    }

    [Fact]
    public void ProgressIsStoredAtOnceStopsAtTheTargetAndPassesTheTrackingOn()
    {
        using var game = Driver.Start();
        Deal((TaskEvents.Kill, 3, false), (TaskEvents.Score, 100, false));

        Service.RefreshTaskProgress(TaskEvents.Kill, 2);
        // Read straight from the settings, with no frame in between: progress must be written by
        // the report itself.
        Assert.Contains("\"taskComplate\":2,", game.Setting(SettingKeys.SevenDayTaskData));
        Assert.False(Service.GetSevenDayTaskReward(1));

        // 2 + 5 is cut to the target of 3. The repeated report reaches a finished task and must
        // not raise the box count a second time.
        Service.RefreshTaskProgress(TaskEvents.Kill, 5);
        Service.RefreshTaskProgress(TaskEvents.Kill, 5);
        Assert.Equal((3, TaskState.Claimable, 1), (Tasks[0].TaskComplate, Tasks[0].TaskState, Record.BoxComplate));
        // Once the first task is finished, tracking moves to the next one without waiting for the
        // claim.
        Assert.Same(Tasks[1], Service.GetSelectTask());
        Assert.Equal(1, RedDotDao.Instance.GetRedDotNum(RedDotType.Task));

        Assert.True(Service.GetSevenDayTaskReward(1));
        Assert.False(Service.GetSevenDayTaskReward(1));
        // BoxsTaskNum counts claims, while BoxComplate above already counted the finished task.
        Assert.Equal(1, Record.BoxsTaskNum);
    }

    [Fact]
    public void OnlyUnfinishedSingleMatchTasksLoseTheirProgress()
    {
        using var game = Driver.Start();
        Deal((TaskEvents.Score, 100, true), (TaskEvents.FoodEaten, 7, true), (TaskEvents.SecondSurvived, 9, false));

        // One call feeds three kinds of task: score by 50, food by 7 and survival by one second.
        Service.RefreshScoreProgress(scoreGained: 50, foodEaten: 7);
        Service.ClearSingleRoundData();

        // Score stood at 50 of 100 in a single-match task and is wiped. Food reached its 7 and is
        // kept, and the survival task is not bound to one match.
        Assert.Equal([0, 7, 1], Tasks.Select(task => task.TaskComplate));
        Assert.Equal(7, ZKPlayerDataManager.Instance.GetValue(Statistics.FoodEaten));
    }

    [Fact]
    public void ADayBoxOpensOnceAndOnlyAfterItsClaims()
    {
        using var game = Driver.Start();
        Assert.False(Service.ReciveBox(0));

        CompleteAndClaimAll();

        Assert.True(Service.ReciveBox(0));
        Assert.False(Service.ReciveBox(0));
        // An index just past the end is refused instead of throwing.
        Assert.False(Service.ReciveBox(Record.BoxStateList.Count));
        Assert.Single(game.Forms, nameof(RewardForm));
        game.Wait(1);
        Assert.True(game.Shows(nameof(RewardForm), "Item0") && game.Shows(nameof(RewardForm), "OnButtonAd"));
    }

    [Fact]
    public void ATaskWhoseRowIsGoneIsReplacedInItsPlace()
    {
        using var game = Driver.Start();
        int[] others = [.. Tasks.Skip(1).Select(task => task.TakeId)];
        // No row has this id, so loading must draw another task into the first place and leave the
        // order of the rest alone.
        Tasks[0].TakeId = 999;
        Service.ClearSingleRoundData();

        game.Restart();

        Assert.Equal(others, Tasks.Skip(1).Select(task => task.TakeId));
        Assert.DoesNotContain(Tasks[0].TakeId, others.Append(999));
        Assert.True(Tasks[0].IsTracked);
    }

    [Fact]
    public void TheOnlineChainRunsToItsEndAndRestartsWithTheNextDaysLaunch()
    {
        using var game = Driver.Start();

        // The chain counts from here; the tick at start has already counted a second.
        Service.OnLineTaskData.OnLineTime = 0;
        foreach (var step in Tables.All<ZKOnLineTakInfo>())
        {
            // Exactly OnLineTime seconds are not enough; the limit has to be passed by one. The
            // claim tried in between must change nothing.
            for (int second = 0; second < step.OnLineTime; second++)
                Service.AddOnLineTime();
            Service.GetOnLineTaskReward();
            Assert.Equal((step.Id, RewardState.Locked), State());

            Service.AddOnLineTime();
            Assert.Equal(1, RedDotDao.Instance.GetRedDotNum(RedDotType.OnLineTask));
            Service.GetOnLineTaskReward();
        }

        // A restart on the same day keeps the finished chain claimed; a day later it begins again
        // at step 1.
        game.Restart();
        Assert.Equal(RewardState.Claimed, State().State);
        game.Restart(secondsAway: Day);
        Assert.Equal((1, RewardState.Locked), State());

        static (int Step, RewardState State) State() =>
            (Service.OnLineTaskData.TaskId, Service.OnLineTaskData.TaskState);
    }

    [Fact]
    public void ScoresAddUpToASkinAndThenToAnother()
    {
        using var game = Driver.Start();
        // Held across the calls below, which shows that the same record is updated in place.
        var progress = Service.UnlockSkinData;
        int skin = progress.SkinId;

        // One point short of the skin. ClearData must carry this score over in NextScore, so that
        // the single point added later completes it.
        Service.RefreshUnlockSkinData(Params.SkinScore - 1);
        Service.ClearData();
        Assert.Equal(Params.SkinScore - 1, progress.NextScore);

        Service.RefreshUnlockSkinData(1);
        Service.ResetScore();
        // Owning the skin is what lets the check at the end clear the score and choose a different
        // one.
        SkinService.Instance.AddSkin(skin, change: false);
        Service.ClearData();
        Service.CheckSkinState();
        Assert.Equal((0, 0), (progress.CurrScore, progress.NextScore));
        Assert.NotEqual(skin, progress.SkinId);
    }

    /// <summary>
    /// Gives the tasks ids from 1 in the order passed, which are the ids to claim them by.
    /// SetSelectTask has to follow, because none of the new tasks is tracked yet.
    /// </summary>
    private static void Deal(params (int Event, int Target, bool SingleMatch)[] tasks)
    {
        Record.TaskItemList = [.. tasks.Select((task, index) => new TaskData
        {
            TakeId = index + 1,
            EventId = task.Event,
            TaskTarget = task.Target,
            TaskType = task.SingleMatch ? 1 : 0,
            TaskState = TaskState.InProgress,
        })];
        Service.SetSelectTask();
    }

    /// <summary>
    /// Reports the full target first, since an unfinished task cannot be claimed. It walks the live
    /// list, so neither call may add or remove tasks.
    /// </summary>
    private static void CompleteAndClaimAll()
    {
        foreach (var task in Tasks)
        {
            Service.RefreshTaskProgress(task.EventId, task.TaskTarget);
            Service.GetSevenDayTaskReward(task.TakeId);
        }
    }
}
