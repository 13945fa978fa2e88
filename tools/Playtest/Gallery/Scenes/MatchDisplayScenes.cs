/*
 * Shows the mode choice, the loading screens and the displays over a running match. Most scenes go
 * through Play, which starts a match, hands it to the pilot and lets it run, and then adjust the
 * player or an open form. Load only fakes the way in. Show's settling time still runs after the
 * scene, with the match going on.
 */
namespace Coilnest.Playtest;

/// <summary>The way into a match, and what lies over the arena in each mode.</summary>
public static class MatchDisplayScenes
{
    [Scene]
    public static void GameSelectForm(Driver game) => game.Open(UIFormId.GameSelectForm);

    [Scene]
    public static void LoadingForm(Driver game) => Load(game, GameMode.Endless);

    [Scene]
    public static void LoadingFormTeam(Driver game) => Load(game, GameMode.TeamMode);

    [Scene]
    public static void BattleForm(Driver game)
    {
        Play(game, GameMode.TimeLimit, seconds: 2);
        var player = GameService.Instance.Player!;
        // The props are eaten 1.5 s apart, so with Show's 0.6 s they are 2.1 s and 0.6 s old in
        // the picture. The kill is counted last, to be as fresh as the second prop.
        player.EatProp(Props.Speed);
        game.Wait(1.5f);
        player.EatProp(Props.Magnet);
        player.AddKillNums();
    }

    [Scene]
    public static void BuffIconItem(Driver game)
    {
        Play(game, GameMode.SpeedMode, seconds: 1);
        // Unhurt, so that a rival on the way takes none of the icons away.
        int[] props =
            [Props.Invincibility, Props.Speed, Props.Vision, Props.ScoreMultiplier, Props.Magnet, Props.Turning];
        foreach (int prop in props)
            GameService.Instance.Player!.EatProp(prop);
        // The limit belongs to the open BattleForm, so it can be set only once Play has started
        // the match.
        game.Form<BattleForm>().TimeLimit = 12;
        game.Wait(4);
    }

    [Scene]
    public static void JoystickForm(Driver game)
    {
        // Two of each prop go into stock before the match starts.
        foreach (int item in new[] { PropType.Magnet, PropType.Mobility, PropType.Visibility })
            PropService.Instance.AddProp(GoodsSources.Other, item, 2);
        Play(game, GameMode.Endless, seconds: 3);
        // Both fingers: the pilot would lift the boost at once.
        game.PilotOn = false;
        game.Steer(40);
        game.Boost(true);
        game.Wait(0.5f);
    }

    [Scene]
    public static void MiniMapForm(Driver game) => Play(game, GameMode.Endless, seconds: 3);

    [Scene]
    public static void MiniRankingForm(Driver game)
    {
        Play(game, GameMode.Endless, seconds: 1);
        GameService.Instance.Player!.AddScore(120_000, isInit: true);
        game.Wait(2.5f);
    }

    [Scene]
    public static void MiniMapRoundForm(Driver game) => Play(game, GameMode.Survival, seconds: 26);

    [Scene]
    public static void TeamRankingForm(Driver game) => Play(game, GameMode.TeamMode, seconds: 15);

    [Scene]
    public static void BackHomeForm(Driver game)
    {
        // The button sits on JoystickForm, which the running match brings up, so the match comes
        // before the click.
        Play(game, GameMode.Endless, seconds: 1);
        game.Click(nameof(JoystickForm), "Button_Back");
    }

    private static void Load(Driver game, GameMode mode)
    {
        // StartMatch is not called: the mode is set by hand, and must be set before the form
        // opens. The picture follows after 0.5 + 0.8 + 0.6 = 1.9 s.
        GameService.Instance.CurrentMode = mode;
        game.Open(UIFormId.LoadingForm);
        game.Wait(0.8f);
    }

    private static void Play(Driver game, GameMode mode, float seconds)
    {
        // The pilot is switched on after the start and stays on when this returns, so it also
        // plays through the caller's waits unless the caller turns it off.
        game.StartMatch(mode);
        game.PilotOn = true;
        game.Wait(seconds);
    }
}
