namespace Coilnest.Game;

/// <summary>A bonus that the next match starts with, and uses up.</summary>
public enum StartGameBuff
{
    None = 1,
    StartBig = 2,
    MoreTime = 3,
    BetterVision = 4,
}
