namespace Coilnest.Game;

/// <summary>The ids of the goods table that the code knows by name.</summary>
public static class PropType
{
    /// <summary>The main currency, which older identifiers call gold or diamonds.</summary>
    public const int Diamond = 11001;
    public const int SlotsTickets = 11002;
    public const int LuckWheelTickets = 11003;
    public const int ResetTickets = 11004;
    public const int NoAdTickets = 11006;

    // Items that start a pick-up's effect during a match.
    public const int Mobility = 11007;
    public const int Accelerate = 11008;
    public const int Magnet = 11009;
    public const int Multiplier = 11010;
    public const int Visibility = 11011;

    /// <summary>The items that the match's buttons spend.</summary>
    public static IReadOnlyList<int> MatchItems { get; } = [Mobility, Magnet, Visibility];

    public const int NoAds = 11101;
    public const int GetNutrient = 11102;

    /// <summary>A skin: the count is its id.</summary>
    public const int UnlockSkin = 12001;
    public const int UnlockSystem = 12002;

    /// <summary>A portrait: the count is its id.</summary>
    public const int UnlockIcon = 12003;

    /// <summary>Coins: the count is in seconds of the player's income.</summary>
    public const int SecondIncome = 13001;

    /// <summary>The pack that a skin's last mastery reward opens.</summary>
    public const int MasteryPack = 14018;

    /// <summary>The token shown when mastery unlocks a skin's portrait.</summary>
    public const int MasteryPortrait = 15001;

    public const int WhiteEgg = 17001;
    public const int GreenEgg = 17002;
    public const int BlueEgg = 17003;
    public const int PurpleEgg = 17004;
    public const int OrangeEgg = 17005;
}
