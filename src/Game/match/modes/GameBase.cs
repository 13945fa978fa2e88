namespace Coilnest.Game;

/// <summary>What every mode does: marks the match as running, and keeps the pick-ups moving about.</summary>
public abstract class GameBase
{
    public abstract GameMode GameMode { get; }

    protected static GameService Match => GameService.Instance;

    /// <summary>The share of its score that a snake keeps through a death.</summary>
    protected virtual float KeepScore => SDKManager.Instance.ABKeepScore();

    public void Initialize()
    {
        ZKNotification.AddNotification(GameStateChangeEventArgs.EventId, OnBattleEventArgs);
        FakeAIManager.Instance.BaseKeepScore = KeepScore;
        InitGame();
    }

    public void Shutdown()
    {
        ZKNotification.RemoveNotification(GameStateChangeEventArgs.EventId, OnBattleEventArgs);
        DisposeGame();
    }

    public virtual void Update(float elapseSeconds, float realElapseSeconds)
    {
        // About once a second.
        if (Match.IsInGame && Match.CanMove && Rng.Value < elapseSeconds)
            MapService.Instance.RandomResetBuff();
    }

    protected virtual void InitGame()
    {
        Match.IsInGame = true;
        FakeAIManager.Instance.StartAddScore();
    }

    private static void DisposeGame()
    {
        Match.IsInGame = false;
        Match.ClearSnake();
        EffectService.Instance.CleanEffectDic();
        SnakeBodyObjectPool.getInstance().HideAllLoadedObj();
        Match.CancelPending();
    }

    /// <summary>Starts the match afresh when it is being set up and when the player has revived.</summary>
    protected virtual void OnBattleEventArgs(object? sender, GameEventArgs e)
    {
        if (IsReStart(e))
            InitGame();
    }

    protected static bool IsReStart(GameEventArgs e) => e is GameStateChangeEventArgs { gameState: GameState.ReStart };
}
