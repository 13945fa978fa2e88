namespace Coilnest.Playtest;

/// <summary>Whole matches, from the lobby and back to it.</summary>
public static class Rounds
{
    private static readonly GameMode[] Modes = Enum.GetValues<GameMode>();

    /// <summary>Lets the pilot play each mode for so long at most, and draws a small frame every second.</summary>
    public static void PlayEveryMode(this Driver game, int seconds)
    {
        foreach (var mode in Modes)
        {
            game.StartMatch(mode);
            game.PilotOn = true;
            for (int played = 0; played < seconds && game.ShowsMatch(); played++)
                game.WatchASecond();
            game.PilotOn = false;
            game.GoHome();
        }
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
