namespace Coilnest.Game;

/// <summary>The match has reached a turning point.</summary>
public sealed class GameStateChangeEventArgs : GameEventArgs<GameStateChangeEventArgs>
{
    public GameState gameState { get; private set; }

    public static GameStateChangeEventArgs Create(GameState gameState)
    {
        var args = ReferencePool.Acquire<GameStateChangeEventArgs>();
        args.RestStatus(gameState);
        return args;
    }

    /// <summary>Gives an argument that is already at hand another state.</summary>
    public void RestStatus(GameState state) => gameState = state;
}
