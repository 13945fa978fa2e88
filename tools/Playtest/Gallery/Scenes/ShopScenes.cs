/*
 * Opens the shop and its offer forms, the shop also in a state without packs.
 */
namespace Coilnest.Playtest;

/// <summary>The shop and the offers.</summary>
public static class ShopScenes
{
    [Scene]
    public static void ShopForm(Driver game) => game.Open(UIFormId.ShopForm);

    [Scene]
    public static void ShopFormWithoutPacks(Driver game)
    {
        // These three calls change the player's state and must come before the shop is opened.
        PropService.Instance.AddProp(GoodsSources.Shop, PropType.NoAds, 1);
        PlayerService.Instance.ChangeFirstWeekPackState(true);
        PlayerService.Instance.ResetFreeDiamond();
        ShopForm(game);
    }

    [Scene]
    public static void NoAdForm(Driver game) => game.Open(UIFormId.NoAdForm);

    [Scene]
    public static void PromotionForm(Driver game) => game.Open(UIFormId.PromotionForm);
}
