namespace Coilnest.Game;

/// <summary>A slot of the lucky wheel.</summary>
public sealed class ZKLuckyWheelInfo : ZKModelBase
{
    /// <summary>A reward string, of which the first goods count.</summary>
    public string RewardData { get; init; } = "";

    public int Weight { get; init; }
}
