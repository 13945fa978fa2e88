namespace Coilnest.Game;

/// <summary>A step of the rewards for time spent playing. Consecutive ids form the chain.</summary>
public sealed class ZKOnLineTakInfo : ZKModelBase
{
    /// <summary>A reward string.</summary>
    public string Reward { get; init; } = "";

    /// <summary>Seconds.</summary>
    public int OnLineTime { get; init; }

    public int LanguageId { get; init; }

    public string Icon { get; init; } = "";
}
