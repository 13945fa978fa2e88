namespace Coilnest.Game;

/// <summary>A kind of pick-up.</summary>
public sealed class ZKPropInfo : ZKModelBase
{
    public string PropName { get; init; } = "";

    /// <summary>Sprite on the arena.</summary>
    public string AssetName { get; init; } = "";

    public string Icon { get; init; } = "";

    /// <summary>Seconds, before upgrades.</summary>
    public float Duration { get; init; }

    public int Score { get; init; }

    public int LanguageId { get; init; }

    /// <summary>1 when the kind spawns at random.</summary>
    public int Type { get; init; }
}
