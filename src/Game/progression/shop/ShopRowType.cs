namespace Coilnest.Game;

/// <summary>How a row of the shop table is paid for.</summary>
public enum ShopRowType
{
    /// <summary>Through the store; without a pay type, the daily gift.</summary>
    Plain = 1,
    ForGems = 2,
    Pack = 3,
}
