namespace Coilnest.Game;

/// <summary>Accounting tags that say where goods come from or go to. Gains and expenses are numbered apart.</summary>
public static class GoodsSources
{
    public const int Other = 0;
    public const int CurrencyFront = 9;

    // Gains.
    public const int MergeUpgrade = 1;
    public const int SignIn = 2;
    public const int SignInByAd = 3;
    public const int LuckyWheel = 4;
    public const int Task = 5;
    public const int Challenge = 6;
    public const int LevelPass = 7;
    public const int Mastery = 8;
    public const int Bonus = 11;
    public const int Shop = 13;

    // Expenses.
    public const int MergeShop = 1;
    public const int Burst = 3;
    public const int EggRain = 4;
    public const int OfflineIncome = 5;
    public const int Revive = 6;
    public const int Museum = 8;
}
