namespace Coilnest.Game;

/// <summary>A task of a task system, such as a challenge.</summary>
public sealed class ZKTaskSystemInfo : ZKModelBase
{
    public int TaskType { get; init; }

    /// <summary>The statistic that is the progress.</summary>
    public int PlayerDataId { get; init; }

    public int PoolType { get; init; }

    public string TaskNameKey { get; init; } = "";

    public int TaskTarget { get; init; }

    /// <summary>A reward string.</summary>
    public string Reward { get; init; } = "";

    public int SystemType { get; init; }

    public int ResetTime { get; init; }

    public int ResetType { get; init; }

    public bool Double { get; init; }

    /// <summary>When progress opens the pop-up: 3 never, 2 on completion, else on every step.</summary>
    public int Popup { get; init; }

    /// <summary>Above 0 when the task is listed.</summary>
    public int Show { get; init; }
}
