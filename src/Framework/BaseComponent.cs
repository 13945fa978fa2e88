namespace Coilnest.Framework;

/// <summary>The application as a whole: its game speed, and its wish to end.</summary>
public sealed class BaseComponent : FrameworkComponent
{
    private float _speedBeforePause = 1;

    /// <summary>Assets are used where they lie: start-up checks no versions and downloads nothing.</summary>
    public bool EditorResourceMode { get; init; }

    /// <summary>The application's version as its build stamps it, with the commit it was made from.</summary>
    public string GameVersion { get; init; } = "";

    public bool IsGamePaused => Time.Scale <= 0;

    /// <summary>Set once the application wants to end; the host then quits it between two frames.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>Why the application cannot go on, in words for the player.</summary>
    public string? FatalMessage { get; private set; }

    /// <summary>Stops game time.</summary>
    public void PauseGame()
    {
        if (IsGamePaused)
            return;
        _speedBeforePause = Time.Scale;
        Time.Scale = 0;
    }

    public void ResumeGame()
    {
        if (IsGamePaused)
            Time.Scale = _speedBeforePause;
    }

    /// <summary>Ends the application in the ordinary way, after this frame.</summary>
    public void Quit() => ExitCode ??= 0;

    /// <summary>Ends the application with a failure, after this frame. The first message is the one kept.</summary>
    public void Fail(string message)
    {
        ExitCode = 1;
        FatalMessage ??= message;
    }
}
