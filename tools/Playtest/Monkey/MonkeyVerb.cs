/*
 * Starts the game as a new or a lived-in player, lets a Monkey with the options' seed play it, and
 * prints what it did and which forms of the game's table it did and did not reach. That report
 * comes only after a run that did not throw.
 */
namespace Coilnest.Playtest;

/// <summary>The verb "monkey": lets the monkey loose, and tells how far it came.</summary>
internal static class MonkeyVerb
{
    public static void Run(Arguments arguments)
    {
        var options = arguments.DriverOptions() with { EntersGame = true };
        using var game = arguments.Option("--player") switch
        {
            null or "new" => Driver.Start(options),
            "lived-in" => LivedIn.Start(options),
            _ => throw new PlaytestException("The player is either new or lived-in."),
        };

        var monkey = new Monkey(game, options.Seed);
        try
        {
            monkey.Play(arguments.Option("--minutes", 30f));
        }
        catch (PlaytestException) when (arguments.Option("--shot") is { } file && !game.App.HasQuit)
        {
            // Taken before the exception leaves, since the using declaration then disposes of the
            // game.
            game.Shot(file);
            throw;
        }

        var forms = Tables.All<ZKUIFormInfo>().Select(form => form.AssetName).Order();
        Console.WriteLine($"did: {string.Join(", ", monkey.Tally.Select(kind => $"{kind.Key} {kind.Value}"))}");
        Console.WriteLine($"reached: {string.Join(' ', monkey.Reached)}");
        Console.WriteLine($"not reached: {string.Join(' ', forms.Except(monkey.Reached))}");
    }
}
