/*
 * Turns a paid row into goods, hands them out and tells the lobby. Buy does nothing on a failed
 * payment; on success it reports, grants, marks the pack and runs the caller's callback last, so
 * that the callback sees the finished state.
 */
namespace Coilnest.Game;

/// <summary>Buys a pack, for the shop or an offer. The goods are granted before anything relies on them.</summary>
public static class PackPurchase
{
    private const int SingleSkinId = 2012;
    private const float NoAdCheckDelay = 1.2f;

    /// <param name="onBought">Runs after a successful payment, once the pack is the player's.</param>
    public static void Buy(int rowId, Action onBought) => GameEntry.Platform.ToPay(rowId, pay =>
    {
        if (!pay.Succeeded)
            return;
        SDKManager.Instance.OnEventCount("shop_success", ("qv_id", rowId));
        GetReward(GoodsOf(rowId));
        OnBuyPack(rowId);
        onBought();
    });

    /// <summary>
    /// The single skin's row falls back to one fixed skin when the table gives it no goods; another
    /// empty row stays empty.
    /// </summary>
    private static GoodsData[] GoodsOf(int rowId) =>
        PropService.Instance.GetRewards(Tables.Row<ZKShopInfo>(rowId)?.Reward) switch
        {
            [] when rowId == ShopPacks.SingleSkin => [new(PropType.UnlockSkin, SingleSkinId)],
            var goods => goods,
        };

    private static void GetReward(GoodsData[] goods)
    {
        if (goods.Length == 0)
            return;

        GameEntry.UI.OpenUIForm(UIFormId.RewardForm, new RewardData(GoodsSources.Shop, goods, quickAdd: true));
        // Matches exactly one skin: a pack with two puts on neither. UseSkin relies on quickAdd
        // having granted it just above.
        if (Array.FindAll(goods, entry => entry.gid == PropType.UnlockSkin) is [var skin])
            SkinService.Instance.UseSkin(skin.nums);
        if (goods.Any(entry => entry.gid == PropType.NoAds))
            GameTimer.After(NoAdCheckDelay, SDKManager.Instance.CheckNoAd).Persistent();
    }

    private static void OnBuyPack(int rowId)
    {
        if (rowId == ShopPacks.NoAds)
        {
            ZKNotification.Push(null, EventId_Home, Notice.BuyNoAds);
        }
        else if (rowId == ShopPacks.FirstWeek)
        {
            // Set before the notice, so that a listener reads the new state.
            PlayerService.Instance.ChangeFirstWeekPackState(true);
            ZKNotification.Push(null, EventId_Home, Notice.BuyPromotion);
        }
    }
}
