namespace Coilnest.Game;

/// <summary>The pages of the egg storage's introduction. The numbers are stored.</summary>
public enum StorageGuideStep
{
    Unseen = 0,
    Opened = 1,
    Claiming = 2,
    Paying = 3,
    Farewell = 4,
    Done = 5,
}
