/*
 * Shows the price of the ad-free pack beside a snake in the player's current skin, with a banner
 * that OnOpen shows and OnClose closes under the same placement.
 */
namespace Coilnest.Game;

/// <summary>Offers the ad-free item.</summary>
public sealed class NoAdForm : PackSellerForm
{
    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("OnButtonClose", OnClickClose);
        Contain.OnClick("BuyButton", OnClickBuy);
    }

    /// <summary>
    /// Price and skin are read here and not in InitForm, so that each opening shows the current
    /// ones.
    /// </summary>
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SDKManager.Instance.ShowBanner(Placements.NoAdsBanner);
        SDKManager.Instance.OnEventCount("main_noads_show");
        Contain.Find<Text>("BuyButton/Text").Value = GameEntry.Platform.GetPrice(ShopPacks.NoAds);
        Contain.GetBelow<UISnakeEntity>().ChangeSkin(SkinService.Instance.SnakeSkinData.mSkinId);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        SDKManager.Instance.CloseBanner(Placements.NoAdsBanner);
    }

    private void OnClickClose() => Dismiss();

    private void OnClickBuy()
    {
        SDKManager.Instance.OnEventCount("main_noadsbuy_click");
        // The shop table must hold a row for this pack, as the lookup's null is not handled. Close
        // is handed over for BuyPack to call, not called here.
        BuyPack(Tables.Row<ZKShopInfo>(ShopPacks.NoAds)!, Close);
    }
}
