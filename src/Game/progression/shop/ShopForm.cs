namespace Coilnest.Game;

/// <summary>Sells gems, nutrient, power-ups and the two packs. A shelf shows consecutive rows of the table.</summary>
public sealed class ShopForm : PopupForm
{
    private const int FirstGemRow = 3000;
    private const int FirstNutrientRow = 3010;
    private const int FirstItemRow = 3020;

    private ShopItem[] _cells = [];

    /// <summary>In epoch milliseconds: when the daily gift was last looked at, so that it comes back at midnight.</summary>
    private long _giftShownAt;

    private Node Offers => Contain.Find("Content/Offers");

    private Node DailyGift => _cells[0].Node;

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", () => Dismiss());
        _cells =
        [
            .. Shelf("ItemNode_Diamond", FirstGemRow),
            .. Shelf("Lower/ItemNode_Token", FirstNutrientRow),
            .. Shelf("Lower/ItemNode_Item", FirstItemRow),
            new ShopItem(Offers.Find("NoAdNode"), ShopPacks.NoAds),
            new PackItem(Offers.Find("PromotionNode"), ShopPacks.FirstWeek),
        ];
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ZKNotification.AddNotification(EventId_Purchase, OnEvent);
        ZKNotification.AddNotification(EventId_Merge, OnEvent);
        Refresh();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!ZKTimeUtils.IsToday(_giftShownAt))
            RefreshFreeDiamond();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ZKNotification.RemoveNotification(EventId_Purchase, OnEvent);
        ZKNotification.RemoveNotification(EventId_Merge, OnEvent);
    }

    private static void BuyForGems(ZKShopInfo info)
    {
        if (!CurrencyManager.MinusGold(info.Cost))
        {
            UIManager.Instance.ShowTip("MoreGold");
            return;
        }

        GetReward(info);
        int count = PropService.Instance.GetRewards(info.Reward)[0].nums;
        SDKManager.Instance.OnEventCountWJ($"shopping_nutrition_{count}");
    }

    private static void BuyFromStore(ZKShopInfo info) => GameEntry.Platform.ToPay(info.Id, pay =>
    {
        if (pay.Succeeded)
            GetReward(info);
    });

    private static void GetReward(ZKShopInfo info)
    {
        SDKManager.Instance.OnEventCount("shop_success", ("qv_id", info.Id));
        var goods = PropService.Instance.GetRewards(info.Reward);
        GameEntry.UI.OpenUIForm(UIFormId.RewardForm, new RewardData(GoodsSources.Shop, goods));
    }

    private IEnumerable<ShopItem> Shelf(string path, int firstRow) =>
        Contain.Find($"Content/Shelves/{path}/Node").Children
            .Select((cell, index) => new ShopItem(cell, firstRow + index));

    private void OnEvent(object? sender, GameEventArgs e)
    {
        if (ShopItem.ClickedIn(Node, sender, e) is { } info)
            OnClickBuy(info);
        else if (e is ZKEventArgs { EventType: Notice.RefreshIncome })
            Refresh();
    }

    private void Refresh()
    {
        RefreshNoAd();
        foreach (var cell in _cells)
        {
            cell.RefreshText();
            cell.RefreshPrice();
        }
        RefreshFreeDiamond();
    }

    private void RefreshNoAd()
    {
        Offers.Active = FirstWeekOffer.IsOnSale;
        Offers.Find("NoAdNode").Active = !GameEntry.Platform.GetBuyAdFree;
    }

    private void RefreshFreeDiamond()
    {
        _giftShownAt = ZKTimeUtils.CurrentTimeMillis();
        DailyGift.Find("Button_Buy/BtnLayout/BtnIcon").Active = !PlayerService.Instance.HasFreeDiamond();
        RedDotDao.Instance.RefreshFreeDiamondRedNum();
    }

    private void OnClickBuy(ZKShopInfo info)
    {
        switch ((ShopRowType)info.Type)
        {
            case ShopRowType.Pack:
                PackPurchase.Buy(info.Id, Refresh);
                break;
            case ShopRowType.ForGems:
                BuyForGems(info);
                break;
            case ShopRowType.Plain when info.PayType == 0:
                TakeGift(info);
                break;
            case ShopRowType.Plain:
                BuyFromStore(info);
                break;
        }
    }

    /// <summary>Free once a day; after that it takes a reward break.</summary>
    private void TakeGift(ZKShopInfo info)
    {
        if (!PlayerService.Instance.HasFreeDiamond())
        {
            SDKManager.Instance.WatchAd(Placements.ShopGems, () => GetReward(info));
            return;
        }

        GetReward(info);
        PlayerService.Instance.ResetFreeDiamond();
        RefreshFreeDiamond();
    }
}
