namespace Coilnest.Game;

/// <summary>One day of the sign-in. Only a cell with a "SnakeNode" has room for a whole snake.</summary>
public sealed class SignInItem(Node cell) : ItemRender(cell)
{
    /// <param name="skin">Shown in place of the goods; 0 for none.</param>
    public void SetGift(int day, GoodsData goods, int skin)
    {
        Node.Find<Text>("Day").Value = Texts.Get("signin_day", day);
        var gift = skin > 0 ? new(PropType.UnlockSkin, skin) : goods;
        Node.Find("RewardNode").ShowGoods(gift);
        if (Node.TryFind("SnakeNode") is not { } preview)
            return;

        preview.Active = skin > 0;
        Node.Find("RewardNode").Active = skin == 0;
        if (skin == 0)
            return;
        preview.Find<UISnakeEntity>("Snake").ChangeSkin(skin);
        preview.Find<Text>("RewardText").Value = GoodsLook.Of(gift).Name;
    }

    public void SetState(bool isToday, bool claimed)
    {
        Node.Find("SelectMark").Active = isToday;
        Node.Find("Mask").Active = claimed;
        Node.Find<Sway>("RewardNode/Icon").Enabled = isToday && !claimed;
    }
}
