namespace Coilnest.Game;

/// <summary>The five ways to play a match. The numbers are stored and appear in tables.</summary>
public enum GameMode
{
    Endless = 1,
    Survival = 2,
    TimeLimit = 3,
    TeamMode = 4,
    SpeedMode = 5,
}
