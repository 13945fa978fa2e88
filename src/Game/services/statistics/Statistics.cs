namespace Coilnest.Game;

/// <summary>The player's lifetime statistics. Each number is both the data type reported and the id read.</summary>
public static class Statistics
{
    public const int Kills = 1;
    public const int GemsGained = 2;
    public const int GemsSpent = 3;
    public const int AdsWatched = 4;
    public const int BestScore = 5;
    public const int TotalScore = 6;
    public const int TalentLevels = 7;
    public const int FacesOwned = 8;
    public const int SkinsOwned = 9;
    public const int MatchSeconds = 10;
    public const int OnlineSeconds = 11;
    public const int FoodEaten = 12;
    public const int SignInDays = 13;
    public const int ChallengesClaimed = 14;
    public const int Merges = 15;
    public const int TalentPicks = 16;
    public const int FreeTalentPicks = 17;
    public const int ExtraTalentPicks = 18;
    public const int MatchesStarted = 19;

    /// <summary>Finished matches. Those of one mode are counted at this number plus the mode's.</summary>
    public const int MatchesPlayed = 100;
    public const int EggsHatched = 110;
    public const int NutrientGained = 116;

    /// <summary>The eggs obtained of a quality from 1 to 5.</summary>
    public static int EggsObtained(int quality) => EggsHatched + quality;
}
