using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>Whether a task's reward was claimed. The numbers are stored.</summary>
public enum ReceiveStatus
{
    NoReceive = 0,
    Received = 1,
}

/// <summary>The stored claim of one task.</summary>
public sealed class ZKTaskItemData
{
    public int TaskId { get; set; }

    public ReceiveStatus ReceiveStatus { get; set; }

    /// <summary>The task's row, linked at every load; null when the table no longer has it.</summary>
    [JsonIgnore]
    public ZKTaskSystemInfo? Info { get; set; }

    public int TaskType => Info?.TaskType ?? 0;
}
