/*
 * Turns game state events into the life of one match. StartGame finds the game for the current
 * mode and initialises it, the update in the other half of the class drives it, and EndGame shuts
 * it down. _currentGame links the two halves, and null stops the updates.
 */
namespace Coilnest.Game;

public sealed partial class ProcedureMain
{
    private readonly GameBase[] _games =
        [new EndlessGame(), new TimeLimitGame(), new SurvivalGame(), new TeamModeGame(), new SpeedModeGame()];

    /// <summary>None in the lobby.</summary>
    private GameBase? _currentGame;

    private void OnGameStateChange(object? sender, GameEventArgs e)
    {
        switch ((e as GameStateChangeEventArgs)?.gameState)
        {
            case GameState.StartGame:
                StartGame();
                break;
            case GameState.FinishGuide:
                // The running game is shut down first, because StartGame overwrites _currentGame
                // without ending what it held.
                EndGame();
                StartGame();
                break;
            case GameState.BackToMain:
                EndGame();
                GameEntry.UI.CloseUIForm(UIFormId.BattleForm);
                GameEntry.UI.OpenUIForm(UIFormId.HomeForm, LoginEventType.EndBattle);
                break;
        }
    }

    /// <remarks>The lobby starts only the modes that a game plays; a loading screen for another is left idle.</remarks>
    private void StartGame()
    {
        var mode = GameService.Instance.CurrentMode;
        if (_games.FirstOrDefault(game => game.GameMode == mode) is not { } game)
        {
            Log.Warning($"No game plays mode {(int)mode}");
            return;
        }

        PlayerService.Instance.SetLastGameMode(mode);
        _currentGame = game;
        _currentGame.Initialize();
    }

    /// <summary>
    /// Also works with no match running: the shutdown is skipped, but FakeAIManager is still
    /// cleared.
    /// </summary>
    private void EndGame()
    {
        _currentGame?.Shutdown();
        _currentGame = null;
        FakeAIManager.Instance.Clear();
    }
}
