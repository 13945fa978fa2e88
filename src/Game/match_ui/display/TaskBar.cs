/*
 * Holds one task and shows its name and progress. Open decides whether the bar shows, and
 * RefreshTask takes a task from the service when none is held or the held one is complete, then
 * sets the slider and percentage from it. When a completed task has no successor, the bar gives
 * way to a brief tip.
 */
namespace Coilnest.Game;

/// <summary>Shows the tracked daily task at the top of the match display.</summary>
internal sealed class TaskBar(Node node, Node finishTip)
{
    private const int FinishedKey = 2124;
    private const float FinishTipSeconds = 3;

    private readonly Text _name = node.Find<Text>("Text_TaskName");
    private readonly Slider _slider = node.Find<Slider>("Image_SliderBg");
    private readonly NumberText _percent =
        new(node.Find<Text>("Image_SliderBg/Text_Progress"), percent => $"{percent}%");
    private TaskData? _task;

    public Node Node => node;

    private static TaskService Tasks => TaskService.Instance;

    private static PlayerService Player => PlayerService.Instance;

    /// <summary>Tasks mean nothing yet to a player who has not seen the lobby.</summary>
    private static bool IsWanted => Tutorial.Step == GuideStep.Done
        ? Player.SettingData.EnableInterface && Player.GetNoviceGuide() && !GameEntry.ZKConfig.IsGM
        : Tutorial.Step > GuideStep.LeaveResults;

    public void Open()
    {
        // With no task held, the first take after opening does not count as a finish, so it pops
        // neither bar nor tip.
        _task = null;
        node.Active = IsWanted;
        finishTip.Active = false;
        RefreshTask();
    }

    public void RefreshTask()
    {
        if (_task is null or { IsComplete: true })
            TakeTrackedTask();
        if (_task == null)
            return;

        _slider.Node.Active = !_task.IsComplete;
        _slider.Value = (float)_task.TaskComplate / _task.TaskTarget;
        // The long product keeps large counts from overflowing an int. Progress 3 of 8 gives 300 /
        // 8 = 37, rounded down.
        _percent.Show((int)(100L * _task.TaskComplate / Math.Max(1, _task.TaskTarget)));
    }

    private void TakeTrackedTask()
    {
        // RefreshTask comes here only without a task or with a complete one, so a held task is a
        // finished one.
        bool finishedBefore = _task != null;
        _task = Tasks.GetSelectTask();
        if (_task == null)
        {
            node.Active = false;
            Tasks.SetSelectTask();
            if (finishedBefore)
                ShowFinishTip();
            return;
        }

        if (_task.IsComplete)
            _name.Value = Texts.Get(FinishedKey);
        else if (Tasks.GetTaskInfo(_task.TakeId) is { } info)
            _name.Value = Texts.Get(info.LanguageId);
        if (finishedBefore && !_task.IsComplete)
            Hud.Pop(node);
    }

    private void ShowFinishTip()
    {
        finishTip.Active = true;
        Hud.Pop(finishTip);
        finishTip.Animate().WhileActive().At(FinishTipSeconds).Call(() => finishTip.Active = false);
    }
}
