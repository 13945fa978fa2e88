namespace Coilnest.Game;

/// <summary>The state of a task box or of an online-time reward. The numbers are stored.</summary>
public enum RewardState
{
    Locked = 0,
    Claimable = 1,
    Claimed = 2,
}
