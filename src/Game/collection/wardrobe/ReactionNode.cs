namespace Coilnest.Game;

/// <summary>The wardrobe panel for reaction bubbles. They are not owned: every change is paid for.</summary>
public sealed class ReactionNode : PaidPanel
{
    private readonly ScrollList _list;
    private readonly IReadOnlyList<ZKReactionInfo> _infos = Tables.All<ZKReactionInfo>();

    public ReactionNode(Node node)
        : base(node)
    {
        _list = node.Find<ScrollList>("ItemNode/ScrollNode")
            .Bind(cell => new ReactionItem(cell) { callback = OnSelect }, OnItemRender);
    }

    /// <summary>The reaction that is being looked at.</summary>
    public ZKReactionInfo? Select { get; private set; } = Worn;

    public override int Cost => Select == Worn ? 0 : Select?.Cost ?? 0;

    private static ZKReactionInfo? Worn => Tables.Row<ZKReactionInfo>(Wardrobe.Worn.mReaction);

    public override void OnSelect(object? data)
    {
        var row = data as ZKReactionInfo ?? Worn;
        if (row != Select && row != null)
            Wardrobe.Announce(this, Notice.SelectReaction, row.Id);
        Select = row;
        Refresh();
    }

    public void Refresh()
    {
        _list.ChildCount = _infos.Count;
        Wardrobe.ShowCost(Node, Cost);
    }

    public override void OnClickBuy()
    {
        if (Select == null || !Wardrobe.Pay(Cost))
            return;

        SkinService.Instance.UseReaction(Select.Id);
        Refresh();
    }

    /// <summary>Draws the reaction of a list index in its cell.</summary>
    public void OnItemRender(ReactionItem cell, int index)
    {
        cell.SetData(_infos[index]);
        cell.SetSelect(_infos[index] == Select);
    }
}
