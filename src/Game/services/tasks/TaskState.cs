namespace Coilnest.Game;

/// <summary>How far a daily task has come. The numbers are stored.</summary>
public enum TaskState
{
    InProgress = 1,
    Claimable = 2,
    Claimed = 3,
}
