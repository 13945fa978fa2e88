using System.Globalization;

namespace Coilnest.Game;

/// <summary>The lobby's two offers, shown while there is something to buy, and the first week's count-down.</summary>
internal sealed class OfferButtons(Node promotion, Node noAds)
{
    private const long OfferMillis = 7 * TimeSpan.MillisecondsPerDay;

    private readonly Node _countDown = promotion.Find("TimeNode");
    private readonly SecondsText _time = new(promotion.Find<Text>("TimeNode/Text_Name"), Format);

    public void RefreshPurchase()
    {
        var sdk = SDKManager.Instance;
        noAds.Active = !GameEntry.Platform.GetBuyAdFree;
        _countDown.Active = sdk.IsPackEnable(ShopPacks.NoAds);
        promotion.Active = _countDown.Active || sdk.IsPackEnable(ShopPacks.FirstWeek);
        sdk.CheckNoAd();
        RefreshPromotionTime();
    }

    public void RefreshPromotionTime()
    {
        if (!_countDown.Active)
            return;

        long left = SDKManager.Instance.CommonData.RegisterTime + OfferMillis - ZKTimeUtils.CurrentTimeMillis();
        _countDown.Active = left > 0;
        _time.Show(left / 1000.0);
    }

    private static string Format(TimeSpan left) =>
        left.ToString(left.Days > 0 ? "d'd 'hh':'mm':'ss" : "hh':'mm':'ss", CultureInfo.InvariantCulture);
}
