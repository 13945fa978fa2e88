using System.Diagnostics;

namespace Coilnest.Playtest;

/// <summary>
/// The real game, launched as a player launches it, on the display: how long it takes to reach the lobby, and the most
/// memory that it holds meanwhile and in a match.
/// </summary>
internal static class GameLaunch
{
    /// <summary>
    /// The lobby tells of its opening only through the tutorial, so the save is that of a player whom the lobby is about
    /// to point at the first nest.
    /// </summary>
    private const string LobbyShown = "Event user_enter_tutorial_5";

    /// <summary>What a new player's first launch leads to: a match.</summary>
    private const string MatchShown = "Event user_enter_tutorial_1";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan TimeInLobby = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan TimeInMatch = TimeSpan.FromSeconds(20);

    /// <summary>Seconds from process start to the lobby, and the peak resident memory of both runs in megabytes.</summary>
    public static (double LaunchSeconds, double PeakMegabytes) Measure()
    {
        using var lobbyHome = new DataHome();
        MakeLobbySave(lobbyHome.GameFolder);
        var (launch, lobbyPeak) = Run(lobbyHome, LobbyShown, TimeInLobby);

        using var newHome = new DataHome();
        var (_, matchPeak) = Run(newHome, MatchShown, TimeInMatch);
        return (launch.TotalSeconds, Math.Max(lobbyPeak, matchPeak) / 1024.0);
    }

    private static void MakeLobbySave(string folder)
    {
        using var game = LivedIn.Start(new() { DataFolder = folder, Now = DateTimeOffset.UtcNow });
        Tutorial.Step = GuideStep.OpenNest;
        game.Quit();
    }

    /// <returns>The time until the line was printed, and the peak resident memory in kilobytes.</returns>
    private static (TimeSpan Until, long PeakKilobytes) Run(DataHome home, string line, TimeSpan linger)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(DesktopProgram());
        start.Environment["XDG_DATA_HOME"] = home.Root;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new PlaytestException("The game did not start.");
        var shown = new TaskCompletionSource<TimeSpan>();
        game.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.Contains(line) == true)
                shown.TrySetResult(clock.Elapsed);
        };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            if (!shown.Task.Wait(Patience))
                throw new PlaytestException($"The game did not print \"{line}\" within {Patience.TotalSeconds} s.");
            Thread.Sleep(linger);
            return (shown.Task.Result, PeakKilobytes(game.Id));
        }
        finally
        {
            Stop(game);
        }
    }

    /// <summary>The game as built beside this tool.</summary>
    private static string DesktopProgram()
    {
        const string Name = "Coilnest.Desktop.dll";
        string here = Path.Combine(AppContext.BaseDirectory, Name);
        string beside = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../Coilnest.Desktop/release", Name));
        return File.Exists(beside) ? beside : here;
    }

    private static long PeakKilobytes(int process)
    {
        foreach (string entry in File.ReadLines($"/proc/{process}/status"))
        {
            if (entry.StartsWith("VmHWM:", StringComparison.Ordinal))
                return long.Parse(entry.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }

        throw new PlaytestException("This system does not tell a process's peak memory.");
    }

    private static void Stop(Process game)
    {
        if (game.HasExited)
            return;
        Process.Start("kill", ["-TERM", game.Id.ToString()])?.WaitForExit();
        if (!game.WaitForExit(TimeSpan.FromSeconds(10)))
            game.Kill();
    }

    /// <summary>A folder that stands in for the player's local application data while the game runs.</summary>
    private sealed class DataHome : IDisposable
    {
        public string Root { get; } = Directory.CreateTempSubdirectory("coilnest-home-").FullName;

        public string GameFolder => Path.Combine(Root, "Coilnest");

        public void Dispose() => Directory.Delete(Root, recursive: true);
    }
}
