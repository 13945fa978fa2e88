namespace Coilnest.Game;

/// <summary>The lobby's two offers, shown while there is something to buy, and the first week's count-down.</summary>
internal sealed class OfferButtons(Node promotion, Node noAds)
{
    private readonly Node _countDown = promotion.Find("TimeNode");
    private readonly SecondsText _time = new(promotion.Find<Text>("TimeNode/Text_Name"), FirstWeekOffer.Format);

    public void RefreshPurchase()
    {
        var sdk = SDKManager.Instance;
        noAds.Active = !GameEntry.Platform.GetBuyAdFree;
        _countDown.Active = sdk.IsPackEnable(ShopPacks.NoAds);
        promotion.Active = FirstWeekOffer.IsOnSale;
        sdk.CheckNoAd();
        RefreshPromotionTime();
    }

    public void RefreshPromotionTime()
    {
        // The week's end ends the offer for a player who already owns the ad-free item, while the lobby is open.
        if (promotion.Active && !FirstWeekOffer.IsOnSale)
            promotion.Active = false;
        if (!_countDown.Active)
            return;

        _countDown.Active = FirstWeekOffer.SecondsLeft > 0;
        _time.Show(FirstWeekOffer.SecondsLeft);
    }
}
