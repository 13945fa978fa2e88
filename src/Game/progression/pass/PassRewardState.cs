namespace Coilnest.Game;

/// <summary>Where one reward of the level pass stands.</summary>
public enum PassRewardState
{
    Claimed = -1,
    Claimable = 0,
    Locked = 1,

    /// <summary>The second reward of its row, hidden until the main one is claimed; its own level is not reached.</summary>
    WaitingLocked = 2,

    /// <summary>
    /// The second reward of its row, hidden until the main one is claimed; its own level is reached, or it was claimed.
    /// </summary>
    WaitingReached = 3,
}
