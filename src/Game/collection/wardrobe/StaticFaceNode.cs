namespace Coilnest.Game;

/// <summary>The wardrobe panel for flat eyes and mouths. Parts are not owned: every change is paid for.</summary>
public sealed class StaticFaceNode : PaidPanel
{
    private const int Eyes = 0;
    private const int Mouth = 1;

    /// <summary>By part.</summary>
    private static readonly string[] ListPaths = ["ItemNode/EyesNode", "ItemNode/MouthNode"];

    private readonly List<(ScrollList List, ZKStaticFaceInfo[] Rows)> _parts = [];
    private readonly ZKStaticFaceInfo?[] _select = new ZKStaticFaceInfo?[ListPaths.Length];

    public StaticFaceNode(Node node)
        : base(node)
    {
        foreach (var (part, path) in ListPaths.Index())
        {
            ZKStaticFaceInfo[] rows = [.. Tables.All<ZKStaticFaceInfo>().Where(row => row.Part == part)];
            var list = node.Find<ScrollList>(path).Bind(
                cell => new StaticFaceItem(cell) { callback = OnSelect },
                part == Eyes ? OnItemRenderEyes : OnItemRenderMouth);
            _parts.Add((list, rows));
            _select[part] = WornPart(part);
        }
    }

    public override int Cost => Changes.Sum(row => row.Cost);

    private IEnumerable<ZKStaticFaceInfo> Changes =>
        _select.OfType<ZKStaticFaceInfo>().Where(row => row != WornPart(row.Part));

    public override void OnSelect(object? data)
    {
        if (data is ZKStaticFaceInfo row)
        {
            Select(row.Part, row);
        }
        else
        {
            for (int part = 0; part < _select.Length; part++)
                Select(part, WornPart(part));
        }
        Refresh();
    }

    public void Refresh()
    {
        foreach (var (list, rows) in _parts)
            list.ChildCount = rows.Length;
        Wardrobe.ShowCost(Node, Cost);
    }

    public override void OnClickBuy()
    {
        if (!Wardrobe.Pay(Cost))
            return;

        foreach (var row in Changes)
            SkinService.Instance.UsePart(row);
        Refresh();
    }

    /// <summary>Draws the eyes of a list index in its cell.</summary>
    public void OnItemRenderEyes(StaticFaceItem cell, int index) => Draw(cell, _parts[Eyes].Rows[index]);

    /// <summary>Draws the mouth of a list index in its cell.</summary>
    public void OnItemRenderMouth(StaticFaceItem cell, int index) => Draw(cell, _parts[Mouth].Rows[index]);

    private static ZKStaticFaceInfo? WornPart(int part) => Tables.Row<ZKStaticFaceInfo>(Wardrobe.Worn.mPartList[part]);

    private void Select(int part, ZKStaticFaceInfo? row)
    {
        if (_select[part] == row)
            return;

        _select[part] = row;
        if (row != null)
            Wardrobe.Announce(this, Notice.SelectDecorate, row.Id);
    }

    private void Draw(StaticFaceItem cell, ZKStaticFaceInfo row)
    {
        cell.SetData(row);
        cell.SetSelect(row == _select[row.Part]);
    }
}
