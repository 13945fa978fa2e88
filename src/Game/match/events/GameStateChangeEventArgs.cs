namespace Coilnest.Game;

/// <summary>The match has reached a turning point.</summary>
public sealed class GameStateChangeEventArgs : ValueEventArgs<GameStateChangeEventArgs, GameState>
{
    /// <summary>An argument for the pool, which <see cref="ValueEventArgs{TSelf, TValue}.Create"/> fills.</summary>
    public GameStateChangeEventArgs()
    {
    }

    /// <summary>An argument of its own, outside the pool.</summary>
    public GameStateChangeEventArgs(GameState gameState) => RestStatus(gameState);

    public GameState gameState => Value;
}
