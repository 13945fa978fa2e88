namespace Coilnest.Game;

/// <summary>One day of the sign-in. Only a cell with a "SnakeNode" has room for a whole snake.</summary>
public sealed class SignInItem(Node cell) : ItemRender(cell)
{
    private Node RewardNode => Node.Find("RewardNode");

    /// <summary>Names the day and shows its goods' picture, if it has goods.</summary>
    public void SetDay(int day, GoodsData? goods)
    {
        Node.Find<Text>("Day").Value = Texts.Get("signin_day", day);
        RewardNode.Find("Icon").Active = goods != null;
        if (goods != null)
            RewardNode.ShowGoods(goods);
    }

    /// <param name="state">The day less today: 0 marks today.</param>
    /// <param name="mask">Whether the day is claimed.</param>
    /// <param name="des">The count line of the goods.</param>
    /// <param name="skin">The skin given in place of the goods; 0 for none.</param>
    public void SetState(int state, bool mask, string des, int skin)
    {
        Node.Find("SelectMark").Active = state == 0;
        Node.Find("Mask").Active = mask;
        RewardNode.Find<Text>("Count").Value = des;
        Node.Find<Sway>("RewardNode/Icon").Enabled = state == 0 && !mask;

        // A cell without room for a snake shows the skin's picture in place of the goods.
        if (Node.TryFind("SnakeNode") is not { } preview)
        {
            if (skin > 0)
            {
                RewardNode.Find("Icon").Active = true;
                RewardNode.ShowGoods(new(PropType.UnlockSkin, skin));
            }
            return;
        }

        RewardNode.Active = skin == 0;
        preview.Active = skin > 0;
        if (skin == 0)
            return;
        preview.Find<UISnakeEntity>("Snake").ChangeSkin(skin);
        preview.Find<Text>("RewardText").Value = GoodsLook.Of(new(PropType.UnlockSkin, skin)).Name;
    }
}
