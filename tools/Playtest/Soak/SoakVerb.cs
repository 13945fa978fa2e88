namespace Coilnest.Playtest;

/// <summary>The verb "soak": match after match in one run of the game, to see whether anything piles up.</summary>
internal static class SoakVerb
{
    private const int SecondsPerMatch = 40;

    private static readonly int MatchesPerLine = Enum.GetValues<GameMode>().Length;

    public static void Run(Arguments arguments)
    {
        using var game = LivedIn.Start(arguments.DriverOptions());
        int matches = arguments.Option("--matches", 100);
        Console.WriteLine("matches   nodes  timers  subscriptions  heap_mb  process_mb");
        for (int played = MatchesPerLine; played <= matches; played += MatchesPerLine)
        {
            game.PlayEveryMode(SecondsPerMatch);
            var (nodes, timers, subscriptions, heap) = Census.Take();
            Console.WriteLine(FormattableString.Invariant(
                $"{played,7} {nodes,7} {timers,7} {subscriptions,14} {heap / 1e6,8:F1} {Environment.WorkingSet / 1e6,11:F0}"));
        }
    }
}
