namespace Coilnest.Game;

/// <summary>A form that sells rows of the shop table, among them packs bought through the store.</summary>
public abstract class PackSellerForm : PopupForm
{
    private const int SingleSkinId = 2012;
    private const float NoAdCheckDelay = 1.2f;

    /// <summary>Opens the reward pop-up over the goods of a row that was just paid for.</summary>
    public void GetReward(ZKShopInfo info)
    {
        SDKManager.Instance.OnEventCount("shop_success", ("qv_id", info.Id));
        GetReward(GoodsOf(info));
    }

    /// <summary>
    /// Shows bought goods in the reward pop-up; a pack's one skin is put on, and ad-free stops the ads.
    /// </summary>
    public void GetReward(IReadOnlyList<GoodsData> goods)
    {
        if (goods.Count == 0)
            return;

        var reward = new RewardData(GoodsSources.Shop, goods, quickAdd: GrantsAtOnce(goods));
        GameEntry.UI.OpenUIForm(UIFormId.RewardForm, reward);
        if (goods.Where(entry => entry.gid == PropType.UnlockSkin).ToList() is [var skin])
            SkinService.Instance.UseSkin(skin.nums);
        if (goods.Any(entry => entry.gid == PropType.NoAds))
            GameTimer.After(NoAdCheckDelay, SDKManager.Instance.CheckNoAd).Persistent();
    }

    /// <summary>Tells the lobby of a bought pack that changes it.</summary>
    public virtual void OnBuyPack(ZKShopInfo info)
    {
        if (info.Id == ShopPacks.NoAds)
        {
            ZKNotification.Push(null, EventId_Home, Notice.BuyNoAds);
        }
        else if (info.Id == ShopPacks.FirstWeek)
        {
            PlayerService.Instance.ChangeFirstWeekPackState(true);
            ZKNotification.Push(null, EventId_Home, Notice.BuyPromotion);
        }
    }

    /// <summary>
    /// Whether bought goods are the player's as the reward pop-up opens, rather than when it is closed. The offers sell
    /// nothing else.
    /// </summary>
    protected virtual bool GrantsAtOnce(IReadOnlyList<GoodsData> goods) => true;

    /// <param name="onBought">Runs after a successful payment, once the pack is the player's.</param>
    protected void BuyPack(ZKShopInfo info, Action onBought) => GameEntry.Platform.ToPay(info.Id, info.PayType, pay =>
    {
        if (!pay.Succeeded)
            return;

        GetReward(info);
        OnBuyPack(info);
        onBought();
    });

    /// <summary>The single skin's row may hold no goods of its own.</summary>
    private static GoodsData[] GoodsOf(ZKShopInfo info) => PropService.Instance.GetRewards(info.Reward) switch
    {
        [] when info.Id == ShopPacks.SingleSkin => [new(PropType.UnlockSkin, SingleSkinId)],
        var goods => goods,
    };
}
