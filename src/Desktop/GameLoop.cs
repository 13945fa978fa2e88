/*
 * Drives the game until the window is closed, a signal arrives or the game has an exit code. Each
 * round of Run either runs a frame or, while the game is paused, waits, and then empties SDL's
 * event queue. Focus and minimise events end in SetPaused, which stops or restarts the frames.
 * Other events reach the input translator only while the game is not paused.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;

namespace Coilnest.Desktop;

/// <summary>Runs the game in fixed steps, and draws it after each batch of them, until it ends.</summary>
internal sealed unsafe class GameLoop(GameApp game, GameWindow window, SdlAudioOutput audio, QuitSignals signals)
{
    /// <summary>How long a paused game sleeps before it looks for a signal, which brings no event.</summary>
    private const int RestMillis = 100;

    private readonly InputTranslator _input = new(game.Stage.Input, window);
    private readonly StepPacer _pacer = new();
    private long _lastFrame = Stopwatch.GetTimestamp();
    private bool _isClosed;
    private bool _isMinimised;

    /// <summary>Not "has no focus": without a window manager, a window never gets it and must still run.</summary>
    private bool _hasLostFocus;

    public void Run()
    {
        while (!_isClosed && !signals.Received && game.ExitCode is null)
        {
            // Given null, the wait leaves the event in the queue, where the poll below finds it.
            if (game.IsPaused)
                SDL_WaitEventTimeout(null, RestMillis);
            else
                RunFrame();

            SDL_Event e;
            while (SDL_PollEvent(&e))
                Handle(e);
        }
    }

    private void RunFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var steps = _pacer.StepsFor(Stopwatch.GetElapsedTime(_lastFrame, now));
        // Moved on even when no step is due, so each stretch of time is handed to the pacer only
        // once.
        _lastFrame = now;
        if (steps == 0)
        {
            SDL_Delay(1);
            return;
        }

        for (var i = 0; i < steps; i++)
            game.Step();

        window.TakesText = game.Stage.Input.Focus is not null;
        window.Show(game.Stage);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _isClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hasLostFocus = e.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                // Either reason is enough to pause: a window that is restored but still without
                // focus stays paused.
                SetPaused(_hasLostFocus || _isMinimised);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                SetPaused(_hasLostFocus || _isMinimised);
                break;
            // A paused game runs no frames, so a window that is uncovered or resized meanwhile is
            // redrawn from here.
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when game.IsPaused && !_isMinimised:
                window.Show(game.Stage);
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED:
                audio.OnDeviceAdded();
                break;
            case var _ when !game.IsPaused:
                _input.Handle(e);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused)
        {
            // Key releases are not passed on during a pause, so a key held when it began would
            // otherwise still count as down afterwards.
            game.Stage.Input.ReleaseAll();
            game.Pause();
        }
        else
        {
            // Without this, the first frame after a pause of ten seconds would report all ten to
            // the pacer.
            _lastFrame = Stopwatch.GetTimestamp();
            game.Resume();
        }
    }
}
