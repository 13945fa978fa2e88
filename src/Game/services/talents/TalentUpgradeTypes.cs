namespace Coilnest.Game;

/// <summary>How the levels of a talent pick were handed over.</summary>
public static class TalentUpgradeTypes
{
    /// <summary>One card claimed as offered.</summary>
    public const int Claim = 0;

    /// <summary>Every card of the offer taken at once, after a break.</summary>
    public const int All = 1;

    /// <summary>One card's levels doubled by a break.</summary>
    public const int Doubled = 2;
}
