namespace Coilnest.Game;

/// <summary>The ids of the talent table.</summary>
public static class Talents
{
    // Seconds that a pick-up lasts; each shares its id with the pick-up.
    public const int Speed = 1;
    public const int Vision = 2;
    public const int ScoreMultiplier = 3;
    public const int Magnet = 4;
    public const int Turning = 6;

    /// <summary>Per cent of an egg's hatching time, and of the merge board's prices.</summary>
    public const int HatchTime = 201;

    /// <summary>Per cent of a match's reward.</summary>
    public const int MatchReward = 202;

    /// <summary>Per cent of a match's nutrient. The coin economy reads it as its hours of offline income.</summary>
    public const int Nutrient = 203;
}
