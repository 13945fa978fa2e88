/*
 * Plays the same range of seeds for each requested mode, and for the first hour, then prints the
 * spread of the results. Run turns the options into one set-up per seed, PlayMatch or
 * FirstHour.Play carries out each run, and the two Report overloads hand the finished runs to
 * Figures. Runs with equal seeds and options differ only in the mode, which makes the modes
 * comparable.
 */
namespace Coilnest.Playtest;

/// <summary>Lets the pilot play every mode and a first hour over many seeds, and prints how it went.</summary>
internal static class BalanceVerb
{
    private const int TopTen = 10;

    /// <summary>How long a team match should last, in seconds.</summary>
    private const float ShortestTeamMatch = 180, LongestTeamMatch = 300;

    public static void Run(Arguments arguments)
    {
        var skill = arguments.Option("--pilot", "decent") switch
        {
            "decent" => PilotSkill.Decent,
            "beginner" => PilotSkill.Beginner,
            var other => throw new PlaytestException($"There is no pilot '{other}'."),
        };
        var common = new DriverOptions { PilotSkill = skill, AssetOverlay = arguments.Option("--assets") };
        // A first seed of 5 and a count of 3 give seeds 5, 6 and 7. At least one run is forced,
        // because the reports index into the sorted values and into the first hour.
        var setUps = Enumerable.Range(arguments.Option("--seed", 1), Math.Max(1, arguments.Option("--seeds", 20)))
            .Select(seed => common with { Seed = seed }).ToList();

        string[] everything = [.. Enum.GetNames<GameMode>(), nameof(FirstHour)];
        // Names are checked as their turn comes, so an unknown one stops the verb after the
        // earlier names have been played and printed. The spreads below fill a list before
        // reporting; a lazy sequence would play the matches again for each figure.
        foreach (string name in arguments.Option("--only")?.Split(',') ?? everything)
        {
            if (name == nameof(FirstHour))
                Report([.. setUps.Select(FirstHour.Play)]);
            else if (Enum.TryParse(name, out GameMode mode))
                Report(mode, [.. setUps.Select(setUp => PlayMatch(mode, setUp))]);
            else
                throw new PlaytestException($"There is no mode '{name}'.");
        }
    }

    private static PlayedMatch PlayMatch(GameMode mode, DriverOptions setUp)
    {
        // The game is disposed before the report reads the match, so the returned record must hold
        // all that the figures need.
        using var game = LivedIn.Start(setUp);
        game.StartMatch(mode);
        return PlayedMatch.Play(game);
    }

    private static void Report(GameMode mode, List<PlayedMatch> matches)
    {
        var figures = new Figures<PlayedMatch>($"{mode}", matches);
        figures.Spread("seconds", match => match.Seconds);
        figures.Count("ended", match => match.Ended);
        figures.Spread("score", match => match.Player.Score);
        // WinningTeam means something only in a team match, while places are reported for the
        // other modes. Tally expects a sequence per run, hence the array of one. The range of 180
        // to 300 seconds includes both ends.
        if (mode == GameMode.TeamMode)
        {
            figures.Tally("wins_by_team", match => new[] { match.WinningTeam });
            figures.Count("won", match => match.WinningTeam == match.Player.TeamType);
            figures.Count("lasting_3_to_5_minutes",
                match => match.Seconds is >= ShortestTeamMatch and <= LongestTeamMatch);
        }
        else
        {
            // This is the best place held at any moment, whereas "won" looks at the rank the
            // player ends with. A pilot who was 3rd and finished 15th still counts in the top ten.
            figures.Spread("best_place", match => match.Log.BestPlace);
            figures.Count("top_ten", match => match.Log.BestPlace <= TopTen);
            figures.Count("won", match => match.Player.Rank == 1);
        }

        ReportPilot(figures);
        ReportOpponents(figures);
    }

    private static void Report(List<FirstHour> hours)
    {
        var figures = new Figures<FirstHour>(nameof(FirstHour), hours);
        figures.Spread("matches", hour => hour.Matches.Count);
        figures.Spread("kills", hour => hour.Matches.Sum(match => match.Player.Kill));
        figures.Spread("score", hour => hour.Matches.Sum(match => match.Player.Score));
        figures.Spread("combines", hour => hour.Combines);
        figures.Count("combined", hour => hour.Combines > 0);
        // The first hour decides which lines are printed, so each hour must hold the same keys.
        foreach (string name in hours[0].Standing.Keys)
            figures.Spread(name, hour => hour.Standing[name]);
    }

    private static void ReportPilot(Figures<PlayedMatch> figures)
    {
        figures.Spread("kills", match => match.Player.Kill);
        figures.Spread("food", match => match.Food);
        // A ratio divides the totals over all runs, so long matches weigh more: 6 pick-ups in 1
        // minute and 4 in 4 minutes give 10 / 5 = 2, not the average of 6 and 1.
        figures.Ratio("pick_ups_a_minute", match => match.PickUps, match => match.Seconds / 60);
        figures.Ratio("share_boosting", match => match.Log.BoostSeconds, match => match.Seconds);
        figures.Ratio("share_with_enemy_in_view", match => match.Log.CompanySeconds, match => match.Seconds);
        figures.Tally("pilot_deaths", match => match.Log.PilotDeaths);
    }

    private static void ReportOpponents(Figures<PlayedMatch> figures)
    {
        figures.Tally("opponent_deaths", match => match.Log.OpponentDeaths);
        // Close calls are the dodges plus the opponents' deaths by a snake, so 6 dodges and 2 such
        // deaths give 0.75.
        figures.Ratio("share_of_close_calls_dodged", match => match.Log.Dodges, match => match.Log.CloseCalls);
        figures.Ratio("share_of_remains_to_opponents", match => match.Log.RemainsEatenByOpponents, Remains);
        figures.Ratio("share_of_remains_to_pilot", match => match.Log.RemainsEatenByPilot, Remains);

        // Expired pieces belong to the whole, so the two shares need not add up to 1: 30, 10 and
        // 60 expired give 0.3 and 0.1.
        static double Remains(PlayedMatch match) =>
            match.Log.RemainsEatenByOpponents + match.Log.RemainsEatenByPilot + match.Log.RemainsExpired;
    }
}
