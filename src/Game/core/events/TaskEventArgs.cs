namespace Coilnest.Game;

/// <summary>Progress on the tasks of a kind; nothing sends it, since the tasks are told directly.</summary>
public sealed class TaskEventArgs : ValueEventArgs<TaskEventArgs, (int TaskType, int Count)>
{
    /// <summary>The kind of task, as the task table's classification.</summary>
    public int TaskType => Value.TaskType;

    public int Count => Value.Count;

    public static TaskEventArgs Create(int taskType, int count) => Create((taskType, count));

    public void RestStatus(int taskType, int count) => RestStatus((taskType, count));
}
