namespace Coilnest.Game;

// Buying and selling the board's snakes.
public sealed partial class MergeService
{
    private const int MostAdPurchases = 3;

    /// <summary>The purchase counter of a level, made on first use.</summary>
    public MergeItemData GetMergeItemData(int id)
    {
        if (MergeItemDataDict.TryGetValue(id, out MergeItemData? known))
            return known;

        MergeItemData added = new() { Id = id };
        Data.ItemDataList.Add(added);
        return MergeItemDataDict[id] = added;
    }

    public ZKMergeInfo GetQuickBuyInfo() => Tables.All<ZKMergeInfo>()[0];

    public BigNum GetPrice(int id) => GetPrice(GetMergeItemData(id));

    public BigNum GetPrice(MergeItemData item)
    {
        ZKMergeInfo info = item.Info ?? throw new ArgumentException($"There is no merge level {item.Id}.");
        float perCent = PlayerService.Instance.GetTalentValue(Talents.HatchTime);
        float factor = perCent * MathF.Pow(info.PriceRatio, item.BuyCount) * 0.01f;

        // A float overflows after some hundred purchases, and an infinite factor would make the snake free.
        BigNum scale = float.IsFinite(factor)
            ? factor
            : BigNum.Pow((BigNum)info.PriceRatio, item.BuyCount) * (perCent * 0.01f);
        return scale * BigNum.Parse(info.Price);
    }

    public bool CanBuy(int id) => IsEnoughToken(GetPrice(id));

    /// <summary>How the snake of level <paramref name="id"/> is sold to a player at a merge level.</summary>
    public BuyState GetBuyState(int id, int level) => id switch
    {
        _ when GameEntry.ZKConfig.IsGM => BuyState.Coins,
        <= 0 => BuyState.Locked,
        1 => BuyState.Coins,
        2 or 3 => level < 2 * id ? BuyState.Locked : BuyState.Coins,
        4 => level switch
        {
            < 7 => BuyState.Locked,
            7 => BuyState.Gems,
            _ => BuyState.Coins,
        },
        _ => (level - id) switch
        {
            <= 1 => BuyState.Locked,
            2 => BuyState.Gems,
            3 => BuyState.Advertisement,
            _ => BuyState.Coins,
        },
    };

    /// <summary>Buys a snake with coins, telling the player when there is no room or too little money.</summary>
    public bool Buy(int id, out int cellIndex)
    {
        MergeCellData? cell = GetEmptyCell(showHint: true);
        cellIndex = cell?.Index ?? 0;
        if (cell is null)
            return false;

        BigNum price = GetPrice(id);
        if (!IsEnoughToken(price))
        {
            SDKManager.Instance.OnEventCount(
                "coin_lack", ("qv_snake", 0), ("qv_star", PlayerService.Instance.UserData.PlayerLevel));
            GameEntry.UI.OpenUIForm(UIFormId.NeedTokenForm);
            return false;
        }

        AddToken(-price);
        OnBuySucceed(cell, id, BuyState.Coins);
        return true;
    }

    public void OnBuySucceed(MergeCellData cell, int id, BuyState source) =>
        OnBuySucceed(cell, GetMergeItemData(id), source);

    /// <summary>Puts a snake that has been paid for into the cell.</summary>
    public void OnBuySucceed(MergeCellData cell, MergeItemData item, BuyState source)
    {
        item.BuyCount++;
        if (source == BuyState.Advertisement)
            Data.AdBuyItemCount++;
        SetCellMergeItem(cell, item.Id);
        Announce(Notice.OnMergeBuy, item);
    }

    /// <summary>Sells a cell's snake and returns its price as text. A cell without a snake stays as it is.</summary>
    public string Sell(int cellIndex)
    {
        MergeCellData cell = GetCellData(cellIndex);
        if (cell.Info is not { } info)
            return BigNum.zero.Show(true);

        BigNum price = BigNum.Parse(info.RecyclePrice);
        AddToken(price);
        SetCellMergeItem(cell, MergeCellData.Empty);
        return price.Show(true);
    }

    public bool CanAdBuyItem() => Data.AdBuyItemCount < MostAdPurchases;

    /// <summary>How often the player has taken coins for an advertisement.</summary>
    public int AdBuyTokenCount() => Data.AdBuyTokenCount;

    public void AddAdBuyTokenCount() => Data.AdBuyTokenCount++;

    /// <summary>On a new day by the server's clock, the advertisement counters start again.</summary>
    public void CheckOnline()
    {
        DateTime countedDay = ZKTimeUtils.GetDateTimeM(Data.OnlineTime).Date;
        if (ZKTimeUtils.IsNetTime && ZKTimeUtils.CurrentNetTime.Date > countedDay)
            (Data.OnlineTime, Data.AdBuyItemCount, Data.AdBuyTokenCount) = (Now, 0, 0);
    }
}
