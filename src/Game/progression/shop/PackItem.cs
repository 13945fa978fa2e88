namespace Coilnest.Game;

/// <summary>The cell of a pack whose goods are a skin and then gems.</summary>
public sealed class PackItem(Node cell, int infoId) : ShopItem(cell, infoId)
{
    public override void RefreshText()
    {
        var (skin, gems) = (Rewards[0], Rewards[1]);
        Des.Value = GoodsLook.Of(skin).Name;
        Node.Find<UISnakeEntity>("RewardNode/SnakeNode").ChangeSkin(skin.nums);
        Node.Find<Text>("RewardNode/Reward_0/Text").Value = GoodsLook.Of(gems).Count;
    }
}
