/*
 * Pictures the lobby at rest, busy, and at several points of the tutorial. LivedIn leaves HomeForm
 * open, so a scene either changes data and refreshes the form, closes and reopens it, or restarts
 * the whole game.
 */
namespace Coilnest.Playtest;

/// <summary>The lobby.</summary>
public static class HomeScenes
{
    private const string Home = nameof(HomeForm);

    [Scene]
    public static void HomeForm(Driver game) => game.Wait(1);

    [Scene]
    public static void HomeForm_Busy(Driver game)
    {
        SkinService.Instance.UseSkin(40);
        // The ninth nest is unlocked before the eggs are handed out, so that it is open when they
        // come.
        HatchEggService.Instance.UnLockNest(HatchEggService.Instance.Nests[8]);
        foreach (var quality in EggQualities.All)
            HatchEggService.Instance.AddEggToList(quality);
        HatchEggService.Instance.AllNestSpeedUp();
        // The services were changed behind the open form, so it is refreshed before the click.
        game.Form<HomeForm>().Refresh();
        game.Click(Home, "BurstBtn");
        game.Wait(16);
    }

    [Scene]
    public static void HomeForm_FirstEgg(Driver game) => AtStep(game, GuideStep.OpenNest);

    [Scene]
    public static void HomeForm_StartPlaying(Driver game) => AtStep(game, GuideStep.StartPlaying);

    /// <summary>Back from a match to full nests, after the offer of another nest was declined.</summary>
    [Scene]
    public static void HomeForm_SpeedUpHint(Driver game)
    {
        // The lobby must be opened anew, with EndBattle as its reason and the eggs already added.
        // Open's 0.5 s gives the offer time to appear before its button is clicked.
        game.Form<HomeForm>().Close();
        HatchEggService.Instance.AddEggList(EggQualityType.Green, HatchEggData.FreeNestCount);
        game.Open(UIFormId.HomeForm, LoginEventType.EndBattle);
        game.Click(nameof(TipsForm), "Btn_Close");
        game.Wait(1);
    }

    private static void AtStep(Driver game, GuideStep step)
    {
        // The step goes in before the restart, so that the lobby comes up with it. Unlike
        // LivedIn.Start, this closes no pop-ups afterwards.
        Tutorial.Step = step;
        game.Restart();
        game.Wait(1);
    }
}
