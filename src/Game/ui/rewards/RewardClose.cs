namespace Coilnest.Game;

/// <summary>How the reward pop-up was closed; its callback is told as a number.</summary>
public enum RewardClose
{
    Normal = 1,

    /// <summary>The player took the double.</summary>
    Ad = 2,
}
