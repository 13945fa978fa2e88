namespace Coilnest.Game;

// Buying a skin in the way that its row names, or leading to where it is won.
public sealed partial class MuseumForm
{
    /// <summary>The product that sells a pack's skin once the pack is no longer on offer.</summary>
    private const int PackSkinProduct = 3201;

    /// <summary>Buys a skin in the way that its row names; a custom skin has none.</summary>
    public void OnClickBuy(NewShowSnakeSkinData skinData)
    {
        if (skinData.SkinInfo is not { } skin)
            return;

        switch (skin.CostType)
        {
            case SkinCostType.Gems when PropService.Instance.UseProp(GoodsSources.Museum, PropType.Diamond, skin.Cost, showShop: true):
            case SkinCostType.LevelPass or SkinCostType.NotForSale or SkinCostType.LuckyWheel when GameEntry.ZKConfig.IsGM:
                Grant(skin);
                break;
            case SkinCostType.Advertisement:
                SDKManager.Instance.WatchAd(Placements.UnlockSkin, () =>
                {
                    SkinService.Instance.RefreshSkinUnLockData(skin.Id, changeSkin: true, unlockNum: 1);
                    _list.RefreshViewItem();
                });
                break;
            case SkinCostType.LevelPass:
                GameEntry.UI.OpenUIForm(UIFormId.LevelPassForm, skin.Cost);
                break;
            case SkinCostType.Payment:
                Pay(skin.Cost, skin);
                break;
            case SkinCostType.Pack when SDKManager.Instance.IsPackEnable(skin.Cost):
                GameEntry.UI.OpenUIForm(UIFormId.PromotionForm, "skin");
                break;
            case SkinCostType.Pack:
                Pay(PackSkinProduct, skin);
                break;
            case SkinCostType.LuckyWheel:
                GameEntry.UI.OpenUIForm(UIFormId.TurnTableForm);
                break;
        }
    }

    private static void Pay(int product, ZKSkinInfo skin) => GameEntry.Platform.ToPay(product, payment =>
    {
        if (payment.Succeeded)
            Grant(skin);
    });

    private static void Grant(ZKSkinInfo skin) => SkinService.Instance.AddSkin(skin.Id, change: true);
}
