namespace Coilnest.Game;

/// <summary>The ids of the red badges on the lobby's buttons.</summary>
public static class RedDotType
{
    public const int SkinShop = 1001;

    /// <summary>The slot machine's badge, which nothing lights.</summary>
    public const int Slots = 1002;
    public const int LuckyWheel = 1004;
    public const int Task = 1005;
    public const int OnLineTask = 1006;
    public const int Rank = 1007;
    public const int Challenge = 1008;
    public const int SignIn = 1009;
    public const int Talent = 1010;
    public const int TaskAndChallenge = 1011;
    public const int LevelPass = 1012;
    public const int FreeDiamond = 1013;

    /// <summary>Newly unlocked skins of every quality.</summary>
    public const int MuseumGetNew = 1014;

    // Newly unlocked skins of one quality, from white to yellow.
    public const int MuseumGetNewWhite = 1015;
    public const int MuseumGetNewGreen = 1016;
    public const int MuseumGetNewBlue = 1017;
    public const int MuseumGetNewPurple = 1018;
    public const int MuseumGetNewYellow = 1019;

    /// <summary>Newly unlocked skins of a quality from 1 to 5; 0 stands for all of them.</summary>
    public static int MuseumGetNewOf(int quality) => MuseumGetNew + quality;
}
