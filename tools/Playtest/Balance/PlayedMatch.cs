namespace Coilnest.Playtest;

/// <summary>One match as the pilot played it, up to the results. It takes no second life that has a price.</summary>
/// <param name="Ended">False when it was still going after <see cref="LongestSeconds"/>, and was given up.</param>
/// <param name="WinningTeam">The team with the highest score; 0 outside TeamMode.</param>
internal sealed record PlayedMatch(
    FakeAIData Player, float Seconds, bool Ended, int Food, int WinningTeam, MatchLog Log)
{
    public const float LongestSeconds = 900;

    public int PickUps => Log.TimedPickUps + Player.Token;

    private static GameService Match => GameService.Instance;

    /// <summary>Plays the running match.</summary>
    public static PlayedMatch Play(Driver game)
    {
        var log = new MatchLog();
        game.PilotOn = true;
        while (!IsOver() && Match.PlayTime < LongestSeconds)
        {
            game.Step();
            log.Watch();
        }

        game.PilotOn = false;
        var roster = FakeAIManager.Instance;
        int winner = Match.CurrentMode != GameMode.TeamMode ? 0 : roster.GetTeamList()
            .GroupBy(record => record.TeamType).MaxBy(team => team.Sum(record => record.Score))?.Key ?? 0;
        var played = new PlayedMatch(roster.CurrentPlayerData, Match.PlayTime, IsOver(), Match.FoodCount, winner, log);
        if (!played.Ended)
            ZKNotification.Push(game, Constant.Notification.EventId_Battle, Notice.ForcedDeath);
        game.Until(nameof(CountingForm));
        return played;
    }

    // An offer of more life or time stops the match, and then runs out by itself.
    private static bool IsOver() => Match.IsResultOpen || !Match.CanMove;
}
