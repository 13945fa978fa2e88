namespace Coilnest.Game;

/// <summary>What it takes to hatch an egg of one quality.</summary>
public sealed class ZKEggTypeInfo : ZKModelBase
{
    public string Icon { get; init; } = "";

    public int CostNutrient { get; init; }

    /// <summary>Seconds, before the hatching talent.</summary>
    public int CostTime { get; init; }

    public int Quality { get; init; }
}
