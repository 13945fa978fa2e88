namespace Coilnest.Game;

/// <summary>Progress on the tasks of a kind; nothing sends it, since the tasks are told directly.</summary>
public sealed class TaskEventArgs : GameEventArgs<TaskEventArgs>
{
    /// <summary>The kind of task, as the task table's classification.</summary>
    public int TaskType { get; private set; }

    public int Count { get; private set; }

    public static TaskEventArgs Create(int taskType, int count)
    {
        var args = ReferencePool.Acquire<TaskEventArgs>();
        args.RestStatus(taskType, count);
        return args;
    }

    public void RestStatus(int taskType, int count) => (TaskType, Count) = (taskType, count);
}
