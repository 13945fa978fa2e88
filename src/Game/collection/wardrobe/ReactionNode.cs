namespace Coilnest.Game;

/// <summary>The wardrobe panel for reaction bubbles. They are not owned: every change is paid for.</summary>
public sealed class ReactionNode : PaidPanel
{
    /// <summary>The cell of each list item, by the item's hash code.</summary>
    private readonly Dictionary<int, ReactionItem> ItemDict = [];

    private readonly ScrollList _list;
    private readonly IReadOnlyList<ZKReactionInfo> _infos = Tables.All<ZKReactionInfo>();

    public ReactionNode(Node node)
        : base(node)
    {
        _list = node.Find<ScrollList>("ItemNode/ScrollNode");
        _list.onItemRender = OnItemRender;
    }

    /// <summary>The reaction that is being looked at.</summary>
    public ZKReactionInfo? Select { get; private set; } = Worn;

    public override int Cost => Select == Worn ? 0 : Select?.Cost ?? 0;

    private static ZKReactionInfo? Worn => Tables.Row<ZKReactionInfo>(Wardrobe.Worn.mReaction);

    public override void OnSelect(object? data)
    {
        var row = data as ZKReactionInfo ?? Worn;
        if (row != Select && row != null)
        {
            Select = row;
            Wardrobe.Announce(this, Notice.SelectReaction, row.Id);
            foreach (var cell in ItemDict.Values)
                cell.SetSelect(cell.Id == row.Id);
        }
        Refresh();
    }

    /// <summary>Prices what is being looked at.</summary>
    public void Refresh() => Wardrobe.ShowCost(Node, Cost);

    public override void OnClickBuy()
    {
        if (Select == null || !Wardrobe.Pay(Cost))
            return;

        SkinService.Instance.UseReaction(Select.Id);
        _list.RefreshViewItem();
        Refresh();
    }

    protected override void FillLists() => _list.ChildCount = _infos.Count;

    /// <summary>Draws the reaction of a list index in its item.</summary>
    public void OnItemRender(int index, Node child)
    {
        var cell = GetItem(child);
        cell.SetData(index, _infos[index]);
        cell.SetSelect(_infos[index] == Select);
    }

    /// <summary>The cell of a list item, made on the item's first use.</summary>
    public ReactionItem GetItem(Node child) => ItemDict.GetOrMake(
        child, this, static (node, owner) => new ReactionItem(node) { callback = owner.OnSelect });
}
