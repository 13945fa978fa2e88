namespace Coilnest.Game;

/// <summary>A name and portrait for a rival on the ladder. Despite its name, this is no form.</summary>
public sealed class ZKRankingForm : ZKModelBase
{
    public string Name { get; init; } = "";
    public string Icon { get; init; } = "";
    public int Score { get; init; }
    public int Type { get; init; }
}
