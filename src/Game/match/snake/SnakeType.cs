namespace Coilnest.Game;

/// <summary>Who steers a snake.</summary>
public enum SnakeType
{
    PLAYER,
    AI,
}
