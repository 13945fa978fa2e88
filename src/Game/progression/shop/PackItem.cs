namespace Coilnest.Game;

/// <summary>The cell of a pack whose goods are a skin and then gems.</summary>
public sealed class PackItem(Node cell) : ShopItem(cell)
{
    /// <summary>The pack's skin, on a snake of three segments.</summary>
    public UISnakeEntity ShowSkin { get; } = cell.Find<UISnakeEntity>("RewardNode/SnakeNode");

    /// <summary>The gems that come with the skin.</summary>
    public Text Diamond { get; } = cell.Find<Text>("RewardNode/Reward_0/Text");

    /// <summary>The pack's goods: the skin first, the gems second.</summary>
    public IReadOnlyList<GoodsData> Goods { get; private set; } = [];

    public override void SetData(ZKShopInfo info)
    {
        base.SetData(info);
        Goods = Rewards;
        // A row may hold less than the cell has room for: what is missing is left out.
        Diamond.Node.Parent!.Active = Goods.Count > 1;
        Diamond.Value = Goods is [_, var gems, ..] ? $"{gems.nums}" : "";
        ShowSkin.Node.Active = Goods is [{ gid: PropType.UnlockSkin }, ..];
        if (ShowSkin.Node.Active)
            ShowSkin.ChangeSkin(Goods[0].nums);
    }

    public override void RefreshText() => Des.Value = Goods is [var first, ..] ? GoodsLook.Of(first).Name : "";
}
