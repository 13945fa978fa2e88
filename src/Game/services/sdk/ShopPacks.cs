namespace Coilnest.Game;

/// <summary>The shop rows that are offered only for a while, or only once.</summary>
public static class ShopPacks
{
    public const int FirstWeek = 3101;
    public const int NoAds = 3102;
    public const int Skins = 3103;
    public const int SingleSkin = 3201;
}
