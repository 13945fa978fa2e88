namespace Coilnest.Playtest;

/// <summary>Tasks, challenges, the lucky wheel, the level pass and the announcement of a feature.</summary>
public static class TaskScenes
{
    /// <summary>The chain of challenges on snakes defeated.</summary>
    private const int KillChain = 2;

    [Scene]
    public static void SevenDayTaskForm(Driver game)
    {
        var tasks = TaskService.Instance.SevenDayTaskData.TaskItemList;
        foreach (var task in tasks.Take(3))
            TaskService.Instance.RefreshTaskProgress(task.EventId, task.TaskTarget);
        foreach (var task in tasks.Take(2))
            TaskService.Instance.GetSevenDayTaskReward(task.TakeId);
        game.Open(UIFormId.SevenDayTaskForm);
    }

    [Scene]
    public static void SevenDayTaskFormChallenges(Driver game)
    {
        game.Open(UIFormId.SevenDayTaskForm);
        game.Click(nameof(SevenDayTaskForm), "ButtonChallenge");
        game.Wait(0.5f);
    }

    [Scene]
    public static void ChallengeForm(Driver game) => game.Open(UIFormId.ChallengeForm);

    [Scene]
    public static void ChallengePopupForm(Driver game)
    {
        // The notice comes when a challenge is reached, here the first of the snakes defeated.
        int missing = ChallengeManager.Instance.GetChain(KillChain)!.Info.TaskTarget
            - ZKPlayerDataManager.Instance.GetValue(Statistics.Kills);
        ZKPlayerDataManager.Instance.AddValue(Statistics.Kills, missing);
        game.Wait(0.5f);
    }

    /// <summary>Over a pop-up the notice keeps clear of its title.</summary>
    [Scene]
    public static void ChallengePopupFormOverProfile(Driver game)
    {
        game.Open(UIFormId.StatisticsForm);
        ChallengePopupForm(game);
    }

    [Scene]
    public static void TurnTableForm(Driver game) => game.Open(UIFormId.TurnTableForm);

    [Scene]
    public static void TurnTableFormSettled(Driver game)
    {
        TurnTableForm(game);
        game.Click(nameof(TurnTableForm), "Button_Turn");
        game.Wait(3.5f);
    }

    [Scene]
    public static void LevelPassForm(Driver game)
    {
        PlayerService.Instance.UserData.ReceivedLevelReward.AddRange([1, 2, 3, 4, 5]);
        game.Open(UIFormId.LevelPassForm);
    }

    [Scene]
    public static void UnlockForm(Driver game)
    {
        GameEntryBase.UI.OpenUIForm(UIFormId.UnlockForm, new PopUpStruct(1004, new(110, 460), mPopUp: true));
        game.Step();
    }
}
