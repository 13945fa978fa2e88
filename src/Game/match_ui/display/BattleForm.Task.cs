/*
 * Draws the tracked task's name, bar and percentage, and moves on to another task once the held
 * one is complete. FindTaskBar has to run before the rest, since it fills the node fields.
 * OpenTaskBar then forgets the held task and settles whether the bar shows. RefreshTask redraws
 * from there on, and goes through TakeTrackedTask only when no task is held or the held one is
 * complete.
 */
namespace Coilnest.Game;

// The tracked daily task at the top of the display.
public sealed partial class BattleForm
{
    private const int FinishedTaskKey = 2124;
    private const float FinishTipSeconds = 3;

    private Node _taskNode = null!;
    private Node _finishTip = null!;
    private Text _taskName = null!;
    private Slider _taskSlider = null!;
    private NumberText _taskPercent = null!;
    private TaskData? _task;

    private static TaskService Tasks => TaskService.Instance;

    /// <summary>Tasks mean nothing yet to a player who has not seen the lobby.</summary>
    private static bool IsTaskBarWanted => Tutorial.Step == GuideStep.Done
        ? Settings.EnableInterface && IsTutorialDone && !GameEntry.ZKConfig.IsGM
        : Tutorial.Step > GuideStep.LeaveResults;

    private void FindTaskBar(Node contain)
    {
        (_taskNode, _finishTip) = (contain.Find("TopTask"), contain.Find("TopFinishTip"));
        _taskName = _taskNode.Find<Text>("Text_TaskName");
        _taskSlider = _taskNode.Find<Slider>("Image_SliderBg");
        _taskPercent = new(_taskNode.Find<Text>("Image_SliderBg/Text_Progress"), percent => $"{percent}%");
    }

    private void OpenTaskBar()
    {
        // With no task held, RefreshTask must fetch one, and that first task neither pops nor
        // brings up the finish tip.
        _task = null;
        _taskNode.Active = IsTaskBarWanted;
        _finishTip.Active = false;
        RefreshTask();
    }

    /// <summary>Draws the tracked task's progress, and takes the next one when it is done.</summary>
    public void RefreshTask()
    {
        if (_task is null or { IsComplete: true })
            TakeTrackedTask();
        if (_task == null)
            return;

        _taskSlider.Node.Active = !_task.IsComplete;
        _taskSlider.Value = (float)_task.TaskComplate / _task.TaskTarget;
        // The long product cannot overflow an int, and the divisor is at least 1. The cast drops
        // the fraction, so 2 of 3 shows 66%.
        _taskPercent.Show((int)(100L * _task.TaskComplate / Math.Max(1, _task.TaskTarget)));
    }

    private void TakeTrackedTask()
    {
        // RefreshTask comes here only with no task or a complete one, so a task still held is a
        // finished one.
        bool finishedBefore = _task != null;
        _task = Tasks.GetSelectTask();
        if (_task == null)
        {
            _taskNode.Active = false;
            Tasks.SetSelectTask();
            if (finishedBefore)
                ShowFinishTip();
            return;
        }

        if (_task.IsComplete)
            _taskName.Value = Texts.Get(FinishedTaskKey);
        else if (Tasks.GetTaskInfo(_task.TakeId) is { } info)
            _taskName.Value = Texts.Get(info.LanguageId);
        if (finishedBefore && !_task.IsComplete)
            Hud.Pop(_taskNode);
    }

    private void ShowFinishTip()
    {
        _finishTip.Active = true;
        Hud.Pop(_finishTip);
        // This comes after Hud.Pop, which kills the node's tweens and would drop the timed hiding
        // with them.
        _finishTip.Animate().WhileActive().At(FinishTipSeconds).Call(() => _finishTip.Active = false);
    }
}
