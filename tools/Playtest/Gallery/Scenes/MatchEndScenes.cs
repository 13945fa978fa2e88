/*
 * Brings a match to its end screens without playing it out. PlayWell starts a short match and
 * overwrites its figures; the player data it returns goes to the result, revival or time-up form.
 * Results adds a wait that decides how far the counting has come.
 */
namespace Coilnest.Playtest;

/// <summary>The ways in which a match ends.</summary>
public static class MatchEndScenes
{
    [Scene]
    public static void CountingForm(Driver game) => Results(game, GameMode.Endless, seconds: 3.2f);

    /// <summary>
    /// With Show's 0.6 s the picture comes 1.3 s after the results appear, against 3.8 s for
    /// CountingForm.
    /// </summary>
    [Scene]
    public static void CountingFormCounting(Driver game) => Results(game, GameMode.Endless, seconds: 0.7f);

    [Scene]
    public static void CountingFormTeams(Driver game)
    {
        Results(game, GameMode.TeamMode, seconds: 3.2f);
        // Needs the form that Results has opened.
        game.Form<CountingForm>().ShowTeamNode();
    }

    [Scene]
    public static void IntroductionForm(Driver game)
    {
        CountingForm(game);
        game.Click("CountingForm", "IntroductionButton");
    }

    /// <summary>
    /// The argument is worked out first, so the match is running and its figures are set before the
    /// form opens.
    /// </summary>
    [Scene]
    public static void RebornForm(Driver game) => game.Open(UIFormId.RebornForm, PlayWell(game, GameMode.Endless));

    [Scene]
    public static void RebornFormTeam(Driver game) => game.Open(UIFormId.RebornForm, PlayWell(game, GameMode.TeamMode));

    [Scene]
    public static void TimeUpForm(Driver game) => game.Open(UIFormId.TimeUpForm, PlayWell(game, GameMode.TimeLimit));

    private static void Results(Driver game, GameMode mode, float seconds)
    {
        GameService.Instance.ShowResultForm(PlayWell(game, mode), isClickBackHome: false);
        game.Wait(seconds);
    }

    /// <summary>Starts a match, and makes it look like a good one two minutes in.</summary>
    private static FakeAIData PlayWell(Driver game, GameMode mode)
    {
        game.StartMatch(mode);
        game.Wait(1.5f);
        // Overwritten only after 1.5 s of real play, with movement switched off. The play time of
        // 125 s is 2 min 5 s, and a team match gets a smaller score.
        var (match, player) = (GameService.Instance, FakeAIManager.Instance.CurrentPlayerData);
        (match.CanMove, match.PlayTime, match.FoodCount, match.CurrentDeadTimes) = (false, 125, 184, 1);
        (player.Score, player.Kill, player.Token) = (mode == GameMode.TeamMode ? 8_460 : 128_460, 7, 12);
        // Sorting must follow the new score, because the rank is read from the player's place in
        // the list.
        FakeAIManager.Instance.FakeAIDataList.Sort();
        // IndexOf counts from 0, so place 0 gives rank 1. A player missing from the list gives -1
        // + 1 = 0, which Max lifts to 1.
        player.Rank = Math.Max(1, FakeAIManager.Instance.FakeAIDataList.IndexOf(player) + 1);
        return player;
    }
}
