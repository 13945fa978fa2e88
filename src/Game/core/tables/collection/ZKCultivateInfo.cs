namespace Coilnest.Game;

/// <summary>An upgrade level of pick-ups. The id is the level.</summary>
public sealed class ZKCultivateInfo : ZKModelBase
{
    /// <summary>0 when the level is sold for gems, else only an advertisement gives it.</summary>
    public int UpdateMethod { get; init; }

    /// <summary>In gems.</summary>
    public int CostCount { get; init; }

    public int Exp { get; init; }

    /// <summary>Seconds added to the duration of the pick-up.</summary>
    public int Increase { get; init; }
}
