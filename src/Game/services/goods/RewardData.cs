namespace Coilnest.Game;

/// <summary>The argument of the reward pop-up: what it shows and grants, and whom it tells afterwards.</summary>
public readonly struct RewardData
{
    /// <summary>The accounting tag; see <see cref="GoodsSources"/>.</summary>
    public readonly int mScource;

    /// <summary>The goods with every pack opened. The list and its entries are copies of the caller's.</summary>
    public readonly List<GoodsData> mGoodsList;

    /// <summary>Offers to double the reward for an advertisement.</summary>
    public readonly bool mShowdouble;
    public readonly bool mShowExchangeTip;

    /// <summary>Told how the pop-up was closed.</summary>
    public readonly Action<int>? mCallBack;

    /// <summary>The goods were granted when this value was made, so closing the pop-up grants nothing.</summary>
    public readonly bool QuickAdd;
    public readonly bool HaveFlyAni;

    public RewardData(
        int source,
        IEnumerable<GoodsData> list,
        bool showDouble = false,
        bool exchangeTip = false,
        Action<int>? callBack = null,
        bool quickAdd = false,
        bool haveFlyAni = true)
    {
        mScource = source;
        mGoodsList = CheckGoodsPack(list);
        mShowdouble = showDouble;
        mShowExchangeTip = exchangeTip;
        mCallBack = callBack;
        QuickAdd = quickAdd;
        HaveFlyAni = haveFlyAni;

        if (quickAdd && mGoodsList.Count > 0)
        {
            PropService.Instance.AddProp(source, mGoodsList);
            GameEntry.Setting.Save();
        }
    }

    /// <summary>Opens packs, merges equal goods and drops those that the goods table does not know.</summary>
    public static List<GoodsData> CheckGoodsPack(IEnumerable<GoodsData> goods)
    {
        List<GoodsData> expanded = [];
        foreach (GoodsData entry in goods.Where(entry => entry.GoodsInfo is not null))
            PropService.Instance.Expand(entry, expanded);
        return expanded;
    }
}
