namespace Coilnest.Playtest;

/// <summary>Whole matches, from the lobby and back to it.</summary>
public static class Rounds
{
    private static readonly GameMode[] Modes = Enum.GetValues<GameMode>();

    /// <summary>Lets the pilot play each mode for so long at most, and draws a small frame every second.</summary>
    public static void PlayEveryMode(this Driver game, int seconds)
    {
        foreach (var mode in Modes)
            game.PlayOneMatch(mode, seconds);
    }

    /// <summary>Lets the pilot play match after match of a mode until so many seconds of play have passed.</summary>
    /// <returns>The number of matches begun.</returns>
    public static int PlayMode(this Driver game, GameMode mode, int seconds)
    {
        int matches = 0;
        for (int played = 0; played < seconds; matches++)
            played += game.PlayOneMatch(mode, seconds - played);
        return matches;
    }

    // Returns the seconds played before the match ended or the time was up.
    private static int PlayOneMatch(this Driver game, GameMode mode, int seconds)
    {
        game.StartMatch(mode);
        game.PilotOn = true;
        int played = 0;
        for (; played < seconds && game.ShowsMatch(); played++)
            game.WatchASecond();
        game.PilotOn = false;
        game.GoHome();
        return Math.Max(played, 1);
    }

    private static void GoHome(this Driver game)
    {
        for (int waited = 0; !game.IsOpen(nameof(HomeForm)); waited++)
        {
            if (waited > Driver.DefaultPatience)
                throw new PlaytestException($"The match does not end. Open: {string.Join(' ', game.Forms)}");
            if (GameEntryBase.UI.GetUIForm(UIFormId.RewardForm) is { } levelReward)
                levelReward.Close();
            else if (game.IsOpen(nameof(CountingForm)))
                game.TapOn(nameof(CountingForm), "Btn_Home");
            else if (game.IsOpen(nameof(BackHomeForm)))
                game.TapOn(nameof(BackHomeForm), "Button_Yes");
            else
                game.Key(Key.Escape);
            game.WatchASecond();
        }

        game.ClosePopUps();
        game.Wait(5);
    }

    private static void TapOn(this Driver game, string form, string node)
    {
        if (game.Shows(form, node))
            game.Tap(Driver.Flip(game.Find(form, node).WorldRect.Center));
    }

    private static void WatchASecond(this Driver game)
    {
        game.Wait(1);
        game.DrawSmallFrame();
    }
}
