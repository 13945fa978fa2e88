namespace Coilnest.Game;

/// <summary>The wardrobe panel for flat eyes and mouths. Parts are not owned: every change is paid for.</summary>
public sealed class StaticFaceNode : PaidPanel
{
    private const int Eyes = 0;
    private const int Mouth = 1;

    /// <summary>By part.</summary>
    private static readonly string[] ListPaths = ["ItemNode/EyesNode", "ItemNode/MouthNode"];

    /// <summary>The cell of each list item, by the item's hash code.</summary>
    private readonly Dictionary<int, StaticFaceItem> StaticFaceItemDict = [];

    private readonly List<(ScrollList List, ZKStaticFaceInfo[] Rows)> _parts = [];
    private readonly ZKStaticFaceInfo?[] _select = new ZKStaticFaceInfo?[ListPaths.Length];

    public StaticFaceNode(Node node)
        : base(node)
    {
        foreach (var (part, path) in ListPaths.Index())
        {
            ZKStaticFaceInfo[] rows = [.. Tables.All<ZKStaticFaceInfo>().Where(row => row.Part == part)];
            var list = node.Find<ScrollList>(path);
            list.onItemRender = part == Eyes ? OnItemRenderEyes : OnItemRenderMouth;
            _parts.Add((list, rows));
            _select[part] = WornPart(part);
        }
    }

    public override int Cost => Changes.Sum(row => row.Cost);

    private IEnumerable<ZKStaticFaceInfo> Changes =>
        _select.OfType<ZKStaticFaceInfo>().Where(row => row != WornPart(row.Part));

    public override void OnSelect(object? data)
    {
        bool changed = false;
        if (data is ZKStaticFaceInfo row)
        {
            changed = Select(row.Part, row);
        }
        else
        {
            for (int part = 0; part < _select.Length; part++)
                changed |= Select(part, WornPart(part));
        }

        if (changed)
        {
            foreach (var cell in StaticFaceItemDict.Values)
                cell.SetSelect(cell.Id == _select[cell.Part]?.Id);
        }
        Refresh();
    }

    /// <summary>Prices what is being looked at.</summary>
    public void Refresh() => Wardrobe.ShowCost(Node, Cost);

    public override void OnClickBuy()
    {
        if (!Wardrobe.Pay(Cost))
            return;

        foreach (var row in Changes.ToList())
        {
            SkinService.Instance.UsePart(row);
            _parts[row.Part].List.RefreshViewItem();
        }
        Refresh();
    }

    protected override void FillLists()
    {
        foreach (var (list, rows) in _parts)
            list.ChildCount = rows.Length;
    }

    /// <summary>Draws the eyes of a list index in its item.</summary>
    public void OnItemRenderEyes(int index, Node child) => Draw(GetItem(child), index, _parts[Eyes].Rows[index]);

    /// <summary>Draws the mouth of a list index in its item.</summary>
    public void OnItemRenderMouth(int index, Node child) => Draw(GetItem(child), index, _parts[Mouth].Rows[index]);

    /// <summary>The cell of a list item, made on the item's first use.</summary>
    public StaticFaceItem GetItem(Node child) => StaticFaceItemDict.GetOrMake(
        child, this, static (node, owner) => new StaticFaceItem(node) { callback = owner.OnSelect });

    private static ZKStaticFaceInfo? WornPart(int part) => Tables.Row<ZKStaticFaceInfo>(Wardrobe.Worn.mPartList[part]);

    /// <returns>Whether the slot now looks at another row.</returns>
    private bool Select(int part, ZKStaticFaceInfo? row)
    {
        if (_select[part] == row)
            return false;

        _select[part] = row;
        if (row != null)
            Wardrobe.Announce(this, Notice.SelectDecorate, row.Id);
        return true;
    }

    private void Draw(StaticFaceItem cell, int index, ZKStaticFaceInfo row)
    {
        cell.SetData(index, row);
        cell.SetSelect(row.Id == _select[row.Part]?.Id);
    }
}
