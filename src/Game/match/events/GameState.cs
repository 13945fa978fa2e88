namespace Coilnest.Game;

/// <summary>The turning points of a match, announced by <c>GameStateChangeEventArgs</c>.</summary>
public enum GameState
{
    None,
    FinishGuide,
    StartGame,
    BackToMain,
    PlayerDead,
    PlayerReborn,
    ReStart,
    ReSetTime,
    CanMove,
    GuideFinish,
    LoadFinish,
    RestartGameTime,
}
