namespace Coilnest.Game;

/// <summary>One outcome of a random draw.</summary>
public sealed class WeightGoodsData : GoodsData
{
    public int weight;
}
