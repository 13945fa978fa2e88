/*
 * Shows nests, hatched skins, egg storage and the player's statistics, building on the eggs and
 * purse that LivedIn grants. The nest scenes share OpenNest, which ages the eggs by moving the
 * wall clock. Other scenes change the services' data first, then open the form, and the variants
 * reuse the plain scene after setting a tutorial step.
 */
namespace Coilnest.Playtest;

/// <summary>The pop-ups around the nests, and the player's card.</summary>
public static class HatchingScenes
{
    /// <summary>
    /// The skip adds to LivedIn's 100 s away, so at least 1305 s have passed since the eggs were
    /// granted.
    /// </summary>
    [Scene]
    public static void HatchForm(Driver game) => OpenNest(game, 3, secondsLater: 1205);

    [Scene]
    public static void HatchForm_Ready(Driver game) => OpenNest(game, 2, secondsLater: 3600);

    [Scene]
    public static void HatchForm_Hungry(Driver game)
    {
        // Takes back 20 of the 27 nutrient that LivedIn granted, before the form opens.
        CurrencyManager.MinusNutrient(20);
        OpenNest(game, 4, secondsLater: 86400);
    }

    [Scene]
    public static void HatchOverForm(Driver game)
    {
        game.Open(UIFormId.HatchOverForm, 31);
        game.Wait(0.3f);
    }

    /// <summary>The end of the combine tutorial: the skin that two copies became.</summary>
    [Scene]
    public static void HatchOverForm_Combined(Driver game)
    {
        // Set before the form opens. The waits then add up to 0.5 + 0.3 + 1 s, and Show's 0.6 s
        // makes 2.4 s.
        Tutorial.CombineStep = CombineGuideStep.Collect;
        HatchOverForm(game);
        game.Wait(1);
    }

    [Scene]
    public static void AddNutrientForm(Driver game) => game.Open(UIFormId.AddNutrientForm);

    [Scene]
    public static void TipsForm(Driver game) => game.Open(
        UIFormId.TipsForm, TipsFormData.Create(7005, 5037, null, TipsType.UnlockNestTip, isAd: true, showClose: true));

    /// <summary>
    /// Opens no form itself: what the picture shows comes out of the service's call.
    /// </summary>
    [Scene]
    public static void TipsForm_Replace(Driver game) =>
        HatchEggService.Instance.CanReplaceLowerEgg(new(EggQualityType.Yellow));

    [Scene]
    public static void EggStorageBoxForm(Driver game)
    {
        foreach (var quality in EggQualities.All)
            EggStorageManager.Instance.AddEgg(quality);
        game.Open(UIFormId.EggStorageBoxForm);
    }

    [Scene]
    public static void EggStorageBoxForm_Guide(Driver game)
    {
        // The step must be set before the plain scene fills the storage and opens the form.
        Tutorial.StorageStep = StorageGuideStep.Opened;
        EggStorageBoxForm(game);
    }

    [Scene]
    public static void StatisticsForm(Driver game)
    {
        PlayerService.Instance.AddExp(60);
        PlayerService.Instance.SaveGamesTime(312);
        // Assigned after SaveGamesTime, so the total is 4985 whatever that call did to it.
        PlayerService.Instance.UserData.TotalPlayTime = 4985;
        ZKPlayerDataManager.Instance.AddValue(Statistics.BestScore, 18420);
        ZKPlayerDataManager.Instance.AddValue(Statistics.Kills, 137);
        game.Open(UIFormId.StatisticsForm);
    }

    private static void OpenNest(Driver game, int index, int secondsLater)
    {
        // Skipping moves the wall clock but runs no frame, so nothing has brought the nest's timer
        // up to date. It is counted anew for the later time and stored before the form gets the
        // nest.
        game.Skip(secondsLater);
        var nest = HatchEggService.Instance.GetCellData(index);
        nest.HatchTimer = HatchEggService.Instance.TimerCount(index);
        game.Open(UIFormId.HatchForm, nest);
    }
}
