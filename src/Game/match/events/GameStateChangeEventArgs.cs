namespace Coilnest.Game;

/// <summary>The match has reached a turning point.</summary>
public sealed class GameStateChangeEventArgs : ValueEventArgs<GameStateChangeEventArgs, GameState>
{
    public GameState gameState => Value;
}
