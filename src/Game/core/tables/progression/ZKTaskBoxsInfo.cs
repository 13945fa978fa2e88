namespace Coilnest.Game;

/// <summary>A box of the daily tasks, from 1.</summary>
public sealed class ZKTaskBoxsInfo : ZKModelBase
{
    /// <summary>A reward string.</summary>
    public string Reward { get; init; } = "";

    /// <summary>Claimed tasks that open the box.</summary>
    public int Count { get; init; }
}
