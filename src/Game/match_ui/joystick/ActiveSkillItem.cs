namespace Coilnest.Game;

/// <summary>A button that spends one item of the inventory on a pick-up's effect.</summary>
public sealed class ActiveSkillItem
{
    /// <summary>How an item that has run out would show, were its button not hidden.</summary>
    private const float EmptyAlpha = 0.3f;

    private readonly NumberText _count;

    public ActiveSkillItem(Node node, int goodsId)
    {
        (Node, Id) = (node, goodsId);
        Icon = node.Find<Image>("Icon");
        Num = node.Find<Text>("NumNode/Num");
        _count = new(Num);
        node.Get<Button>().Clicked += OnClick;
        if (PropService.Instance.GetGoodsInfo(goodsId) is { } goods)
            UIUtils.ReplaceImageInAtlas(Icon, goods.Icon);
        Refresh();
    }

    /// <summary>The item's goods id.</summary>
    public int Id { get; }

    public Node Node { get; }

    public Image Icon { get; }

    /// <summary>How many of the item the player has.</summary>
    public Text Num { get; }

    /// <summary>The pick-up that an item gives, or none for goods that are no such item.</summary>
    public static int? BuffOf(int goodsId) => goodsId switch
    {
        PropType.Magnet => Props.Magnet,
        PropType.Mobility => Props.Turning,
        PropType.Visibility => Props.Vision,
        _ => null,
    };

    public void Refresh()
    {
        int count = PropService.Instance.GetCount(Id);
        Node.Active = count != 0;
        Node.Alpha = count != 0 ? 1 : EmptyAlpha;
        _count.Show(count);
    }

    /// <summary>Spends one item on its pick-up, unless the player's snake has that pick-up running already.</summary>
    public void OnClick()
    {
        if (PropService.Instance.GetCount(Id) == 0 || BuffOf(Id) is not { } buff)
            return;

        // A snake that cannot move takes no pick-up, and the item would be lost.
        var match = GameService.Instance;
        if (match is not { CanMove: true, IsPlayerDead: false, Player: { } player } || player.HasBuff(buff))
            return;
        if (!PropService.Instance.UseProp(GoodsSources.Other, Id, 1, showShop: false))
            return;

        player.EatProp(buff);
        match.RoundItemUse[Id] = match.RoundItemUse.GetValueOrDefault(Id) + 1;
        Refresh();
    }
}
