using System.Text.Json;

namespace Coilnest.Game;

/// <summary>
/// One run of the game, as its host sees it. The host feeds <see cref="Stage"/> with input, calls
/// <see cref="Step"/> sixty times a second and draws the stage, until it or <see cref="ExitCode"/> says to stop.
/// </summary>
public sealed class GameApp : IDisposable
{
    private readonly SaveLock _saveLock;
    private readonly GameEntry _entry;
    private readonly BaseComponent _base;

    /// <exception cref="LaunchException">The configuration is unreadable, or another game holds the save.</exception>
    public GameApp(GameOptions options)
    {
        var (resources, config) = ReadConfiguration(options);
        Stage = new Stage(options.Clock, options.Seed);
        SaveLock? saveLock = null;
        try
        {
            _saveLock = saveLock = SaveLock.TryAcquire(options.DataFolder)
                ?? throw new LaunchException($"Coilnest is already running on the save in {options.DataFolder}.");
            _entry = new GameEntry(options, resources, config);
            _base = GameEntryBase.Base;
            _entry.Start();
        }
        catch
        {
            Stage.Dispose();
            saveLock?.Dispose();
            throw;
        }
    }

    public Stage Stage { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether the game has quit; it then only remains to read the exit code.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Set once the game has ended or wants to: 0 ordinarily, 1 with a <see cref="FatalMessage"/>.</summary>
    public int? ExitCode => _base.ExitCode;

    /// <inheritdoc cref="BaseComponent.FatalMessage"/>
    public string? FatalMessage => _base.FatalMessage;

    /// <summary>Advances the game by one fixed step, unless it is paused or has ended.</summary>
    public void Step()
    {
        if (!IsPaused && ExitCode == null)
            Stage.Step();
    }

    /// <summary>The game goes to the background: fingers lift, sound stops, and the store is saved.</summary>
    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Ends the game: the services write, the store is saved, and every static is dropped.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        _base.Quit();
        _entry.OnApplicationQuit();
        Stage.Dispose();
        _saveLock.Dispose();
    }

    public void Dispose() => Quit();

    private void SetPaused(bool paused)
    {
        if (HasQuit || paused == IsPaused)
            return;
        IsPaused = paused;
        if (paused)
            Stage.Input.ReleaseAll();
        _entry.OnApplicationPause(paused);
    }

    private static (ResourceComponent, ZKConfigComponent) ReadConfiguration(GameOptions options)
    {
        try
        {
            var resources = new ResourceComponent(ResourceComponent.FindPackageFolder());
            resources.OverlayFolder = options.AssetOverlay;
            var scene = resources.ReadText(AssetUtility.GetConfigAsset("Scene"));
            return (resources, ZKConfigComponent.Parse(scene, options.ConfigOverrides));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new LaunchException($"The configuration cannot be read: {e.Message}", e);
        }
    }
}
