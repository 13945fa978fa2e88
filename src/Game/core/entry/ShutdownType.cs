namespace Coilnest.Game;

/// <summary>How the game is to end.</summary>
public enum ShutdownType
{
    None,
    Restart,
    Quit,
}
