namespace Coilnest.Game;

/// <summary>Sells gems, nutrient, power-ups and the two packs. A shelf shows consecutive rows of the table.</summary>
public sealed class ShopForm : PackSellerForm
{
    private const int FirstGemRow = 3000;
    private const int FirstNutrientRow = 3010;
    private const int FirstItemRow = 3020;

    private ShopItem[] mDiamondList = [];
    private ShopItem[] mTokenList = [];
    private ShopItem[] _itemList = [];
    private ShopItem mShopADItem = null!;
    private PackItem mPromotionItem = null!;

    /// <summary>In epoch milliseconds: when the daily gift was last looked at, so that it comes back at midnight.</summary>
    private long _giftShownAt;

    private Node Offers => Contain.Find("Content/Offers");

    /// <summary>The first gem cell, row 3000, whichever cells the table fills.</summary>
    private Node DailyGift => Contain.Find("Content/Shelves/ItemNode_Diamond/Node").Children[0];

    /// <summary>Rewrites what each nutrient row holds.</summary>
    public void RefreshIncome()
    {
        foreach (var cell in mTokenList)
            cell.RefreshText();
    }

    /// <summary>After the first-week pack, the offers show what is still on sale.</summary>
    public override void OnBuyPack(ZKShopInfo info)
    {
        base.OnBuyPack(info);
        if (info.Id == ShopPacks.FirstWeek)
            Refresh();
    }

    /// <summary>
    /// Goods are the player's when they are taken from the reward pop-up. A pack's skin and the ad-free item are theirs
    /// at once, because the skin is put on and the ads are stopped before the pop-up is closed.
    /// </summary>
    protected override bool GrantsAtOnce(IReadOnlyList<GoodsData> goods) =>
        goods.Any(entry => entry.gid is PropType.UnlockSkin or PropType.NoAds);

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", OnBtnCloseClick);
        mDiamondList = Shelf("ItemNode_Diamond", FirstGemRow);
        mTokenList = Shelf("Lower/ItemNode_Token", FirstNutrientRow);
        _itemList = Shelf("Lower/ItemNode_Item", FirstItemRow);
        mShopADItem = new(Offers.Find("NoAdNode"));
        mShopADItem.SetData(ShopPacks.NoAds);
        mPromotionItem = new(Offers.Find("PromotionNode"));
        mPromotionItem.SetData(ShopPacks.FirstWeek);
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

    private void OnBtnCloseClick() => Dismiss();

    private static void Show(ShopItem cell)
    {
        cell.RefreshText();
        cell.RefreshPrice();
    }

    private void BuyForGems(ZKShopInfo info)
    {
        if (!CurrencyManager.MinusGold(info.Cost))
        {
            UIManager.Instance.ShowTip("MoreGold");
            return;
        }

        GetReward(info);
        int count = PropService.Instance.GetRewards(info.Reward).FirstOrDefault()?.nums ?? 0;
        SDKManager.Instance.OnEventCountWJ($"shopping_nutrition_{count}");
    }

    private void BuyFromStore(ZKShopInfo info) => GameEntry.Platform.ToPay(info.Id, info.PayType, pay =>
    {
        if (pay.Succeeded)
            GetReward(info);
    });

    /// <summary>The cells of a shelf that the table has rows for; the others are hidden.</summary>
    private ShopItem[] Shelf(string path, int firstRow)
    {
        List<ShopItem> cells = [];
        foreach (var (index, node) in Contain.Find($"Content/Shelves/{path}/Node").Children.Index())
        {
            node.Active = Tables.Row<ZKShopInfo>(firstRow + index) is not null;
            if (!node.Active)
                continue;
            var cell = new ShopItem(node);
            cell.SetData(firstRow + index);
            cells.Add(cell);
        }
        return [.. cells];
    }

    private void OnEvent(object? sender, GameEventArgs e)
    {
        if (ShopItem.ClickedIn(Node, sender, e) is { } info)
            OnClickBuy(info);
        else if (e is ZKEventArgs { EventType: Notice.RefreshIncome })
            RefreshIncome();
    }

    /// <summary>Every price is written at each opening, so that one the store sent late shows too.</summary>
    private void Refresh()
    {
        foreach (var cell in mDiamondList)
            Show(cell);
        foreach (var cell in _itemList)
            Show(cell);
        foreach (var cell in mTokenList)
            cell.RefreshPrice();
        RefreshIncome();
        RefreshNoAd();
        RefreshFreeDiamond();
    }

    private void RefreshNoAd()
    {
        Offers.Active = FirstWeekOffer.IsOnSale;
        mShopADItem.Node.Active = !GameEntry.Platform.GetBuyAdFree;
        Show(mShopADItem);
        Show(mPromotionItem);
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
                BuyPack(info, RefreshNoAd);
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
