namespace Coilnest.Game;

/// <summary>The match has reached a turning point.</summary>
public sealed class GameStateChangeEventArgs : GameEventArgs<GameStateChangeEventArgs>
{
    public GameState gameState { get; private set; }

    public static GameStateChangeEventArgs Create(GameState gameState)
    {
        var args = ReferencePool.Acquire<GameStateChangeEventArgs>();
        args.gameState = gameState;
        return args;
    }
}
