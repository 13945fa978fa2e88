/*
 * Finds the verb named by the first argument, routes the game's log to the terminal or a file,
 * runs the verb and turns the outcome into an exit code. That is 0 for success, 1 for an expected
 * failure, whose message is printed, and 2 for a missing or unknown verb. Exceptions of other
 * types are not caught here.
 */
namespace Coilnest.Playtest;

/// <summary>The command line of the playtest tool.</summary>
internal static class Program
{
    /// <summary>
    /// The usage texts are data too: the first word is the name that Main looks up, and
    /// Verb.Accepts knows an option only by its opening bracket and the space after it, so "[--seed
    /// N]" admits "--seed".
    /// </summary>
    private static readonly Verb[] Verbs =
    [
        new("script FILE [--data DIR] [--seed N] [--now 2027-01-05T04:00:00Z] [--config OVERRIDES.json]",
            ScriptVerb.Run),
        new("gallery DIR [--language German] [--only NAME,NAME]", GalleryVerb.Run),
        new("monkey [--minutes 30] [--seed N] [--player new|lived-in] [--shot FAILURE.png]", MonkeyVerb.Run),
        new("soak [--matches 100] [--seed N]", SoakVerb.Run),
        new("balance [--seeds 20] [--seed FIRST] [--only Endless,TeamMode,FirstHour] [--pilot decent|beginner]"
            + " [--assets OVERLAY_DIR]", BalanceVerb.Run) { IsQuiet = true },
        new("bench", BenchVerb.Run) { LogsToFile = true },
    ];

    private static int Main(string[] args)
    {
        if (Array.Find(Verbs, verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
        {
            PrintUsage();
            return 2;
        }

        using var logFile = chosen.LogsToFile ? OpenLogFile(chosen) : null;
        Action<LogEntry> write = logFile == null
            ? entry => PrintUnlessError(entry, chosen)
            : entry => logFile.WriteLine(entry);
        // The delegate is kept in a variable so that the finally block removes this same handler,
        // which happens before the log file declared above is closed.
        Log.Written += write;
        try
        {
            chosen.Run(new Arguments(chosen, args[1..]));
            return 0;
        }
        catch (Exception e)
            when (e is PlaytestException or LaunchException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"playtest: {e.Message}");
            return 1;
        }
        finally
        {
            Log.Written -= write;
        }
    }

    // An error ends the run, and is printed as its cause.
    private static void PrintUnlessError(LogEntry entry, Verb verb)
    {
        // A quiet verb loses only the info lines here; its entries of other levels, errors aside,
        // are still printed.
        if (entry.Level != LogLevel.Error && !(verb.IsQuiet && entry.Level == LogLevel.Info))
            Console.Error.WriteLine(entry);
    }

    /// <summary>A new file for the game's log, whose path is printed. Other threads may log too.</summary>
    private static TextWriter OpenLogFile(Verb verb)
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory($"coilnest-{verb.Name}-").FullName, "game.log");
        Console.Error.WriteLine($"playtest: the game's log is in {path}");
        return TextWriter.Synchronized(File.CreateText(path));
    }

    private static void PrintUsage()
    {
        foreach (var verb in Verbs)
            Console.Error.WriteLine($"playtest {verb.Usage}");
        Console.Error.WriteLine("\nA script has one command a line; FILE may be - for standard input.");
        foreach (var command in Script.Commands)
            Console.Error.WriteLine($"  {command.Usage}");
    }
}
