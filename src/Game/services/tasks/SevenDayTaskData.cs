using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>The stored tasks and boxes of the day, and the box of the week. Times are epoch milliseconds.</summary>
public sealed class SevenDayTaskData
{
    /// <summary>When the week ends.</summary>
    [JsonPropertyName("boxRefreshTime")]
    public long BoxRefreshTime { get; set; }

    [JsonPropertyName("taskItemList")]
    public List<TaskData> TaskItemList { get; set; } = [];

    /// <summary>The tasks completed this week, counted up to the target.</summary>
    [JsonPropertyName("boxComplate")]
    public int BoxComplate { get; set; }

    [JsonPropertyName("boxTarget")]
    public int BoxTarget { get; set; }

    /// <summary>The week's box.</summary>
    [JsonPropertyName("boxState")]
    public RewardState BoxState { get; set; }

    /// <summary>The day's boxes.</summary>
    [JsonPropertyName("boxsStateList")]
    public List<RewardState> BoxStateList { get; set; } = [];

    /// <summary>The tasks claimed today.</summary>
    [JsonPropertyName("boxsTaskNum")]
    public int BoxsTaskNum { get; set; }

    /// <summary>How many weekly boxes have been opened.</summary>
    [JsonPropertyName("openBoxNum")]
    public int OpenBoxNum { get; set; }

    /// <summary>When today's tasks were drawn.</summary>
    [JsonPropertyName("taskRefreshTime")]
    public long TaskRefreshTime { get; set; }
}
