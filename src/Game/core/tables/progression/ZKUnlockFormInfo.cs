namespace Coilnest.Game;

/// <summary>A feature that unlocks during play.</summary>
public sealed class ZKUnlockFormInfo : ZKModelBase
{
    /// <summary>1: by player level. 2: by merge level. 3: by both. Else: never.</summary>
    public int UnlockType { get; init; }

    public int PLayerLevel { get; init; }

    public int MergeLevel { get; init; }

    public int TipsAnim { get; init; }

    /// <summary>Text key of the announcement.</summary>
    public string Des { get; init; } = "";

    /// <summary>Where a new announcement goes in the queue: behind those of no higher priority.</summary>
    public int Priority { get; init; }
}
