namespace Coilnest.Game;

/// <summary>The values of <see cref="ZKSkinInfo.CostType"/>: how a skin is obtained.</summary>
public static class SkinCostType
{
    public const int Free = 0;
    public const int Hatched = 1;

    /// <summary>The placeholder row of custom skins, which is no part of the collection.</summary>
    public const int Custom = 2;

    public const int Gems = 3;

    /// <summary>Unlocked step by step, one rewarded advertisement a step.</summary>
    public const int Advertisement = 4;

    public const int LevelPass = 5;
    public const int NotForSale = 6;
    public const int Payment = 7;
    public const int Pack = 8;
    public const int LuckyWheel = 9;
}
