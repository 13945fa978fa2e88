namespace Coilnest.Game;

/// <summary>A stage of Survival: the safe area and how fast the field is thinned.</summary>
public sealed class ZKSurvivalGameInfo : ZKModelBase
{
    public string Name { get; init; } = "";

    /// <summary>Of the safe area, in arena cells.</summary>
    public float Width { get; init; }

    /// <summary>Of the safe area, in arena cells.</summary>
    public float Height { get; init; }

    /// <summary>Shortest wait in seconds before the next opponent is removed.</summary>
    public float MinAiReduce { get; init; }

    /// <summary>Longest wait in seconds before the next opponent is removed.</summary>
    public float MaxAiReduce { get; init; }

    /// <summary>Opponents are removed while the roster holds more than this.</summary>
    public int TargetAiNum { get; init; }
}
