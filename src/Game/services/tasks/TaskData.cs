using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>One of today's tasks, as it is stored.</summary>
public sealed class TaskData
{
    /// <summary>The task's row.</summary>
    [JsonPropertyName("takeId")]
    public int TakeId { get; set; }

    /// <summary>Which of the <see cref="TaskEvents"/> advances it.</summary>
    [JsonPropertyName("eventId")]
    public int EventId { get; set; }

    /// <summary>The progress so far.</summary>
    [JsonPropertyName("taskComplate")]
    public int TaskComplate { get; set; }

    [JsonPropertyName("taskTarget")]
    public int TaskTarget { get; set; }

    [JsonPropertyName("taskState")]
    public TaskState TaskState { get; set; }

    [JsonPropertyName("isShow")]
    public int IsShow { get; set; }

    [JsonPropertyName("taskType")]
    public int TaskType { get; set; }

    [JsonPropertyName("targeLockNum")]
    public int TargeLockNum { get; set; }

    [JsonPropertyName("currUnlockNum")]
    public int CurrUnlockNum { get; set; }

    [JsonPropertyName("goldNum")]
    public int GoldNum { get; set; }

    /// <summary>The match display shows this task.</summary>
    public bool IsTracked
    {
        get => IsShow == 1;
        set => IsShow = value ? 1 : 0;
    }

    /// <summary>The target must be reached within one match.</summary>
    public bool IsSingleMatch => TaskType == 1;

    public bool IsComplete => TaskState >= TaskState.Claimable;

    public static TaskData From(ZKTaskInfo info) => new()
    {
        TakeId = info.Id,
        EventId = info.EventId,
        TaskTarget = info.Count,
        TaskState = TaskState.InProgress,
        TaskType = info.TaskClassify,
    };
}
