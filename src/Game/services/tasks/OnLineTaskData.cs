using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>The stored position in the day's chain of online-time rewards.</summary>
public sealed class OnLineTaskData
{
    /// <summary>When the chain started, in epoch milliseconds.</summary>
    [JsonPropertyName("everyDayLoginTime")]
    public long EveryDayLoginTime { get; set; }

    /// <summary>The seconds spent on the current step.</summary>
    [JsonPropertyName("onLineTime")]
    public long OnLineTime { get; set; }

    [JsonPropertyName("taskId")]
    public int TaskId { get; set; }

    /// <summary>The seconds that the step needs.</summary>
    [JsonPropertyName("targetTime")]
    public long TargetTime { get; set; }

    /// <summary>Claimed only when the chain has ended.</summary>
    [JsonPropertyName("taskState")]
    public RewardState TaskState { get; set; }
}
