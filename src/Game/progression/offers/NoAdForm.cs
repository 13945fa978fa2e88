namespace Coilnest.Game;

/// <summary>Offers the ad-free item.</summary>
public sealed class NoAdForm : PopupForm
{
    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("OnButtonClose", () => Dismiss());
        Contain.OnClick("BuyButton", () => PackPurchase.Buy(ShopPacks.NoAds, Close));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SDKManager.Instance.ShowBanner(Placements.NoAdsBanner);
        Contain.Find<Text>("BuyButton/Text").Value = GameEntry.Platform.GetPrice(ShopPacks.NoAds);
        Contain.GetBelow<UISnakeEntity>().ChangeSkin(SkinService.Instance.SnakeSkinData.mSkinId);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        SDKManager.Instance.CloseBanner(Placements.NoAdsBanner);
    }
}
