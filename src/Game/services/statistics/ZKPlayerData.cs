namespace Coilnest.Game;

/// <summary>The value of one statistic.</summary>
public sealed class ZKPlayerData
{
    public int Id;
    public int Value;
}
