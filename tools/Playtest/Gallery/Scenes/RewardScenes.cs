/*
 * Shows rewards as pop-ups or as flying items. The pop-up scenes go through Present, which packs
 * the first few entries of one shared haul into the form's data and waits half a second. The
 * flying scenes open no form themselves and trigger the flight instead.
 */
namespace Coilnest.Playtest;

/// <summary>The reward pop-ups, and what flies out of them.</summary>
public static class RewardScenes
{
    /// <summary>
    /// The scenes slice this from the front, so order matters: a count of 4 ends with the skin, and
    /// 7 leaves out only NoAds.
    /// </summary>
    private static readonly GoodsData[] Haul =
    [
        new(PropType.Diamond, 200), new(PropType.GetNutrient, 10), new(PropType.BlueEgg, 1), new(PropType.UnlockSkin, 31),
        new(PropType.SecondIncome, 600), new(PropType.Magnet, 3), new(PropType.UnlockIcon, 7), new(PropType.NoAds, 1),
    ];

    [Scene]
    public static void RewardForm(Driver game) => Present(game, UIFormId.RewardForm, 4);

    [Scene]
    public static void RewardFormDouble(Driver game) => Present(game, UIFormId.RewardForm, 1, showDouble: true);

    [Scene]
    public static void RewardFormCrowded(Driver game) => Present(game, UIFormId.RewardForm, Haul.Length);

    [Scene]
    public static void CurrencyRewardForm(Driver game) => Present(game, UIFormId.CurrencyRewardForm, 7);

    [Scene]
    public static void AwardFlyingForm(Driver game)
    {
        PropService.Instance.AddProp(GoodsSources.Other, Haul[..2]);
        game.Wait(0.6f);
    }

    [Scene]
    public static void FlyItemForm(Driver game)
    {
        Game.FlyItemForm.PlayFlyItem(Screen.Center, Screen.Rect.Max, FlyItemData.Coins, count: 12);
        game.Wait(0.5f);
    }

    private static void Present(Driver game, UIFormId form, int goods, bool showDouble = false)
    {
        game.Open(form, new RewardData(GoodsSources.Task, Haul[..goods], showDouble));
        game.Wait(0.5f);
    }
}
