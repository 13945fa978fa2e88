namespace Coilnest.Game;

/// <summary>
/// An endless carousel that shows any number of entries with only the cells its viewport needs, plus one.
/// </summary>
public sealed class InfinityScroll : Carousel<InfinityScrollData>
{
    private int[] _shown = [];

    /// <summary>The ring of nodes, as opposed to that of the entries.</summary>
    public InfinityScrollData RectData { get; } = new();

    /// <summary>Copied when the viewport has too few children.</summary>
    public Node CellTemplate { get; set; } = null!;

    /// <summary>Draws an entry into a cell.</summary>
    public Action<int, Node>? OnSetData { get; set; }

    public Action<int, Node>? OnCenterChange { get; set; }

    /// <summary>Told each cell's distance from the centre after every move.</summary>
    public Action<float, Node>? OnMove { get; set; }

    protected override float SnapThreshold => 0.1f;

    /// <summary>A glide that is under way is finished first; asking for another does nothing.</summary>
    public override void MoveAction(int index, bool hadAction)
    {
        if (!hadAction || !IsSnapping)
            base.MoveAction(index, hadAction);
    }

    public override void SyncRect()
    {
        RectData.Position = -CurrentPos;
        for (int i = 0; i < _shown.Length; i++)
            Place(i, ViewPort!.Children[i]);
    }

    protected override void Collect(Node viewPort)
    {
        int count = Data.CellSize > 0 ? (int)MathF.Ceiling(viewPort.Rect.Width / Data.CellSize) + 1 : 1;
        Data.VisibleLength = viewPort.Rect.Width;
        (RectData.CellSize, RectData.CellCount, RectData.VisibleLength) = (Data.CellSize, count, Data.VisibleLength);
        _shown = [.. Enumerable.Repeat(NoCell, count)];
        while (viewPort.Children.Count < count)
            CellTemplate.Clone(viewPort).Active = true;
        foreach (var cell in viewPort.Children.Take(count))
            cell.Size = cell.Size with { X = Data.CellSize };
    }

    private void Place(int slot, Node cell)
    {
        float x = RectData.CellOffset(slot);
        int entry = Data.OffsetCell(x);
        if (entry != _shown[slot])
        {
            _shown[slot] = entry;
            OnSetData?.Invoke(entry, cell);
        }

        cell.Position = cell.Position with { X = x };
        if (MathF.Abs(x) < Data.CellSize / 2 && entry != Center)
        {
            Center = entry;
            OnCenterChange?.Invoke(entry, cell);
        }

        OnMove?.Invoke(x, cell);
    }
}
