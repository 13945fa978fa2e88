/*
 * Launches the game and turns its outcome into the process's exit code. Main connects the log to
 * the console and answers 1 to the two expected launch failures. Play builds the parts, runs the
 * loop to its end and returns the game's own code, or 0 if there is none.
 */
using static System.Environment;

namespace Coilnest.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static int Main()
    {
        Log.Written += entry => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        try
        {
            return Play();
        }
        catch (Exception e) when (e is NoDisplayException or LaunchException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    private static int Play()
    {
        _ = Task.Run(PictureWarmUp.Run);
        // These are disposed in reverse order: the game goes while its window and audio still
        // exist, and the signal handlers go last.
        using var signals = new QuitSignals();
        using var window = new GameWindow();
        using var audio = new SdlAudioOutput();
        using var game = new GameApp(new GameOptions
        {
            DataFolder = FindDataFolder(),
            Clock = new SleeplessClock(),
            AudioOutput = audio,
            Desktop = new SdlDesktop(),
        });

        new GameLoop(game, window, audio, signals).Run();
        if (game.FatalMessage is { } message)
            Console.Error.WriteLine(message);

        return game.ExitCode ?? 0;
    }

    // Unverified, because the answer would be empty for a folder that the first save has yet to make.
    private static string FindDataFolder() =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Coilnest");
}
