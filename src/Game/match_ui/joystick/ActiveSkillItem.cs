namespace Coilnest.Game;

/// <summary>A button that spends one item of the inventory on a pick-up's effect.</summary>
public sealed class ActiveSkillItem
{
    private readonly Node _node;
    private readonly NumberText _count;
    private readonly int _buff;

    /// <param name="buff">One of <see cref="Props"/>.</param>
    public ActiveSkillItem(Node node, int goodsId, int buff)
    {
        (_node, Id, _buff) = (node, goodsId, buff);
        _count = new(node.Find<Text>("NumNode/Num"));
        node.Get<Button>().Clicked += OnClick;
        if (PropService.Instance.GetGoodsInfo(goodsId) is { } goods)
            UIUtils.ReplaceImageInAtlas(node.Find<Image>("Icon"), goods.Icon);
    }

    /// <summary>The item's goods id.</summary>
    public int Id { get; }

    public void Refresh()
    {
        int count = PropService.Instance.GetCount(Id);
        _node.Active = count != 0;
        _count.Show(count);
    }

    /// <summary>Spends one item on its pick-up, unless the player's snake has that pick-up running already.</summary>
    public void OnClick()
    {
        // A snake that cannot move takes no pick-up, and the item would be lost.
        var match = GameService.Instance;
        if (match is not { CanMove: true, IsPlayerDead: false, Player: { } player } || player.HasBuff(_buff))
            return;
        if (!PropService.Instance.UseProp(GoodsSources.Other, Id, 1, showShop: false))
            return;

        player.EatProp(_buff);
        match.RoundItemUse[Id] = match.RoundItemUse.GetValueOrDefault(Id) + 1;
        Refresh();
    }
}
