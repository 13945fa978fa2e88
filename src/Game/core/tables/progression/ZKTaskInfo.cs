namespace Coilnest.Game;

/// <summary>A daily task.</summary>
public sealed class ZKTaskInfo : ZKModelBase
{
    /// <summary>A reward string.</summary>
    public string Reward { get; init; } = "";

    public string CommonReward { get; init; } = "";

    public string SeniorReward { get; init; } = "";

    /// <summary>1 when the target must be reached within one match.</summary>
    public int TaskClassify { get; init; }

    /// <summary>The progress event that feeds the task.</summary>
    public int EventId { get; init; }

    /// <summary>The target.</summary>
    public int Count { get; init; }

    /// <summary>Text key of the description.</summary>
    public string LanguageId { get; init; } = "";

    public string Icon { get; init; } = "";

    /// <summary>Only tasks with 0 are drawn.</summary>
    public int ActivityId { get; init; }
}
