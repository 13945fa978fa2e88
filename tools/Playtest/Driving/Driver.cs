using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Coilnest.Playtest;

/// <summary>
/// Runs the real game without a window, on a manual clock, as fast as it can. Whatever fails, and any error that the
/// game logs, raises a <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float DefaultPatience = 30;

    private readonly DriverOptions _options;
    private readonly LoopbackOnlyTransport _network = new();
    private readonly List<LogEntry> _logs = [];
    private readonly List<string> _tolerated;
    private int _logsChecked;
    private int _launches;

    private Driver(DriverOptions options)
    {
        _options = options;
        EntersGame = options.EntersGame;
        _tolerated = [.. options.ToleratedErrors];
        Clock = new ManualClock(options.Now);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("coilnest-").FullName;
        if (options.Settings != null)
            WriteSave(options.Settings);

        Log.Written += _logs.Add;
        try
        {
            App = NewApp();
        }
        catch
        {
            CleanUp();
            throw;
        }
    }

    public GameApp App { get; private set; }

    /// <summary>
    /// Whether a launch goes on into the lobby or the first match, as a player's does. Otherwise the boot layer is
    /// taken away, and the services run behind an empty screen.
    /// </summary>
    public bool EntersGame { get; set; }

    /// <summary>Whether the boot layer still covers the screen.</summary>
    public bool IsBooting => App.Stage.Ui.TryFind(nameof(LoadingLayer)) is { Active: true };

    public ManualClock Clock { get; }

    public string DataFolder { get; }

    /// <summary>Everything that the game has logged, over all restarts.</summary>
    public IReadOnlyList<LogEntry> Logs => _logs;

    /// <summary>Raised before every step: the place for whatever holds a finger on the screen.</summary>
    public event Action? Stepping;

    /// <summary>Launches the game and runs it until its services have started and the boot layer is gone.</summary>
    public static Driver Start(DriverOptions? options = null)
    {
        var driver = Launch(options);
        try
        {
            driver.UntilStarted();
            return driver;
        }
        catch
        {
            driver.CleanUp();
            throw;
        }
    }

    /// <summary>Launches the game, and leaves it before its first frame.</summary>
    public static Driver Launch(DriverOptions? options = null) => new(options ?? new());

    /// <summary>From now on, logged errors that contain this text do not fail the run.</summary>
    public void Tolerate(string errorText) => _tolerated.Add(errorText);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            CheckRunning();

            // The other end of a request lives in real time, and the game's time-outs must not outrun it.
            if (GameEntryBase.WebRequest.IsBusy || GameEntryBase.Download.IsBusy)
                Thread.Sleep(TimeSpan.FromSeconds(Time.Step));
            Stepping?.Invoke();
            HoldJoystick();
            Clock.Step();
            App.Step();
            Check();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    /// <summary>Runs until the condition holds, and fails when that takes longer than the seconds given.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = (int)(seconds * Time.StepsPerSecond); !condition(); left--)
        {
            if (left <= 0)
                throw new PlaytestException($"Waited {seconds} s in vain for {what}. Open: {string.Join(' ', Forms)}");
            Step();
        }
    }

    public void UntilStarted() =>
        Until(() => GameEntryBase.Procedure.CurrentProcedure is ProcedureMain && !IsBooting, what: "the start");

    /// <summary>Moves the wall clock forward; no game time passes.</summary>
    public void Skip(double seconds) => Clock.Skip(TimeSpan.FromSeconds(seconds));

    /// <summary>The text stored under a key, if any.</summary>
    public string? Setting(string key) =>
        GameEntryBase.Setting.HasSetting(key) ? GameEntryBase.Setting.GetString(key) : null;

    /// <summary>Quits as if the window were closed.</summary>
    public void Quit()
    {
        App.Quit();
        DropRenderer();
        Check();
    }

    /// <summary>Quits, lets the wall clock run on, and starts the game again on the same save.</summary>
    public void Restart(double secondsAway = 0)
    {
        Quit();
        Skip(secondsAway);
        App = NewApp();
        UntilStarted();
    }

    /// <summary>Fails if the game has given up, or has logged an error since the last check.</summary>
    public void Check()
    {
        while (_logsChecked < _logs.Count)
        {
            var entry = _logs[_logsChecked++];
            if (entry.Level != LogLevel.Error || IsTolerated(entry.Message))
                continue;
            _logsChecked = _logs.Count;
            throw new PlaytestException($"The game logged: {entry}");
        }

        if (App.FatalMessage is { } message && !IsTolerated(message))
        {
            Tolerate(message);
            throw new PlaytestException(message);
        }
    }

    public void Dispose()
    {
        CleanUp();
        Check();
    }

    private bool IsTolerated(string message) => _tolerated.Exists(message.Contains);

    private void CheckRunning()
    {
        if (App.ExitCode is { } code)
            throw new PlaytestException(App.FatalMessage ?? $"The game has ended with exit code {code}.");
    }

    private GameApp NewApp()
    {
        var app = new GameApp(_options.Customize(new GameOptions
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = _options.Seed + _launches++,
            ConfigOverrides = _options.Config,
            AssetOverlay = _options.AssetOverlay,
            WebTransport = _network,
        }));
        if (!EntersGame)
            app.Stage.Ui.Find(nameof(LoadingLayer)).Destroy();
        return app;
    }

    private void WriteSave(Dictionary<string, string> settings)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, "settings.json"), JsonSerializer.Serialize(settings));
    }

    private void CleanUp()
    {
        App?.Dispose();
        DropRenderer();
        Log.Written -= _logs.Add;
        _network.Dispose();
        if (_options.DataFolder == null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
