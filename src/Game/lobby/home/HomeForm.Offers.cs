namespace Coilnest.Game;

// The lobby's two offers, shown while there is something to buy, and the first week's count-down.
public sealed partial class HomeForm
{
    private Node _promotionButton = null!;
    private Node _noAdButton = null!;
    private Node _promotionCountDown = null!;
    private SecondsText _promotionTime = null!;

    private void FindOffers()
    {
        _promotionButton = Node.Find("Contain/TopNode/PromotionBtn");
        _noAdButton = Node.Find("Contain/RightBtnNode/NoADBtn");
        _promotionCountDown = _promotionButton.Find("TimeNode");
        _promotionTime = new(_promotionButton.Find<Text>("TimeNode/Text_Name"), FirstWeekOffer.Format);
    }

    /// <summary>Shows the offers that there is still something to buy from.</summary>
    private void RefreshPurchase()
    {
        var sdk = SDKManager.Instance;
        _noAdButton.Active = !GameEntry.Platform.GetBuyAdFree;
        _promotionCountDown.Active = sdk.IsPackEnable(ShopPacks.NoAds);
        _promotionButton.Active = FirstWeekOffer.IsOnSale;
        sdk.CheckNoAd();
        RefreshPromotionTime(refreshPurchase: false);
    }

    /// <summary>Counts the first week down, and ends its count-down with the week.</summary>
    /// <param name="refreshPurchase">Whether the offers are looked at again once the week is over.</param>
    private void RefreshPromotionTime(bool refreshPurchase)
    {
        // The week's end ends the offer for a player who already owns the ad-free item, while the lobby is open.
        if (_promotionButton.Active && !FirstWeekOffer.IsOnSale)
            _promotionButton.Active = false;
        if (!_promotionCountDown.Active)
            return;

        _promotionCountDown.Active = FirstWeekOffer.SecondsLeft > 0;
        _promotionTime.Show(FirstWeekOffer.SecondsLeft);
        if (!_promotionCountDown.Active && refreshPurchase)
            RefreshPurchase();
    }
}
