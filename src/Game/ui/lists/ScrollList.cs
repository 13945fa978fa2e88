using System.Globalization;

namespace Coilnest.Game;

/// <summary>
/// A long list of equal items on a <see cref="ScrollView"/>. It keeps only the copies of its template that one view
/// needs, names each after the index it shows, and calls its owner to draw an index into one.
/// </summary>
public sealed partial class ScrollList : Behaviour
{
    private const int NoIndex = -1;

    // Index i always lives in slot i % capacity, so an item that stays in view is neither moved nor drawn again.
    private readonly List<Slot> _slots = [];
    private readonly Dictionary<int, UICell> _listCells = [];
    private ListGeometry? _geometry;
    private int _childCount;
    private int _firstLine;
    private bool _hasStarted;

    /// <summary>Draws an index into an item.</summary>
    public Action<int, Node>? onItemRender { get; set; }

    /// <summary>The same, with the behaviour on the item's root.</summary>
    public Action<int, Node, UICell?>? onCellForRowAtIndexPath { get; set; }

    /// <summary>Called once, in the list's first step.</summary>
    public Action? onInitScrollList { get; set; }

    /// <summary>Called when a list that is already running stops being empty.</summary>
    public Action? onFirstInitScrollList { get; set; }

    public ScrollView ScrollRect => Node.Get<ScrollView>();

    /// <summary>The number of entries. Setting it, even to the same value, draws all that is in view.</summary>
    public int ChildCount
    {
        get => _childCount;
        set => SetChildCount(value, forceRender: false);
    }

    /// <summary>The cells handed to <see cref="onCellForRowAtIndexPath"/>, by the hash code of their item.</summary>
    public IReadOnlyDictionary<int, UICell> ListCells => _listCells;

    private ListGeometry Geometry => _geometry ??= Build();

    /// <summary>
    /// Draws through one object for each item, made when the item is first used: the place to wire its buttons.
    /// </summary>
    public ScrollList Bind<TCell>(Func<Node, TCell> create, Action<TCell, int> draw)
    {
        Dictionary<Node, TCell> cells = [];
        onItemRender = (index, node) =>
            draw(cells.TryGetValue(node, out var cell) ? cell : cells[node] = create(node), index);
        return this;
    }

    /// <summary>Sets the number of entries; all that is in view is drawn again either way.</summary>
    /// <param name="forceRender">Makes no difference: a new count always draws the whole view.</param>
    public void SetChildCount(int value, bool forceRender = false)
    {
        bool wasEmpty = _childCount == 0;
        _childCount = Math.Max(value, 0);
        ScrollRect.Content.Size = Geometry.ContentSize(_childCount);
        ShowFrom(ScrollRect.Offset);
        if (wasEmpty && _childCount > 0 && _hasStarted)
            onFirstInitScrollList?.Invoke();
    }

    /// <summary>Remembers the cell of an item, unless one is known for it already.</summary>
    public void AddCell(int hashCode, UICell cell) => _listCells.TryAdd(hashCode, cell);

    /// <summary>The item that shows an index just now, if any.</summary>
    public Node? ItemAt(int index) => _slots.Find(slot => index >= 0 && slot.Index == index)?.Item;

    public void RefreshViewItem() => UpdateRectItem(forceRender: true);

    public void BackTop() => ShowFrom(0);

    public void BackBottom() => ShowFrom(ScrollRect.MaxOffset);

    /// <summary>
    /// Scrolls an index's line to a share of the view, as far as the ends allow: 0 its start, 1 its end.
    /// </summary>
    public void JumpToViewItem(int index, float align = 0.5f) => ShowFrom(Geometry.OffsetOf(index, align));

    /// <summary>
    /// Sets the number of entries and centres one, drawing nothing on the way. A negative index is the start.
    /// </summary>
    public void ShowAround(int index, int count)
    {
        _childCount = count;
        ScrollRect.Content.Size = Geometry.ContentSize(count);
        JumpToViewItem(Math.Max(index, 0));
    }

    protected override void OnCreate() => ScrollRect.Scrolled += OnValueChanged;

    protected override void OnStart()
    {
        if (ScrollRect.Content is null)
        {
            ZKDebug.Log($"ScrollRect {Node.Name} Has No Content, Please Check And Retry.");
            return;
        }

        _hasStarted = true;
        onInitScrollList?.Invoke();
    }

    private void ShowFrom(float offset)
    {
        ScrollRect.JumpTo(offset);
        RefreshViewItem();
    }

    private void OnValueChanged()
    {
        if (Geometry.LineAt(ScrollRect.Offset) != _firstLine)
            UpdateRectItem(forceRender: false);
    }

    private void UpdateRectItem(bool forceRender)
    {
        _firstLine = Geometry.LineAt(ScrollRect.Offset);
        int start = _firstLine * Geometry.PerLine;
        int end = Math.Min(start + Geometry.Capacity, _childCount);
        while (_slots.Count < Math.Min(_childCount, Geometry.Capacity))
            _slots.Add(new(CreateItem()));

        foreach (var slot in _slots)
        {
            if (slot.Index < start || slot.Index >= end)
                (slot.Index, slot.Item.Active) = (NoIndex, false);
        }

        for (int index = start; index < end; index++)
        {
            var slot = _slots[index % Geometry.Capacity];
            bool isShownAgain = slot.Index == index && !slot.Item.Active;
            slot.Item.Active |= slot.Index == index;
            if (mIsSort)
                slot.Item.SiblingIndex = index - start;
            if (forceRender || slot.Index != index || (isShownAgain && mForceRender))
                Draw(slot, index);
        }
    }

    /// <summary>Takes the content's next item that a rebuild hid, or else a new copy of the template.</summary>
    private Node CreateItem()
    {
        var content = ScrollRect.Content;
        var copy = _slots.Count < content.Children.Count ? content.Children[_slots.Count] : Item.Clone(content);
        (copy.AnchorMin, copy.AnchorMax) = (Anchors.TopLeft, Anchors.TopLeft);
        (copy.Pivot, copy.Size) = (Anchors.Center, Geometry.ItemSize);
        return copy;
    }

    private void Draw(Slot slot, int index)
    {
        var node = slot.Item;
        slot.Index = index;
        node.Name = index.ToString(CultureInfo.InvariantCulture);
        node.Position = Geometry.CenterOf(index, _childCount);
        node.Active = true;
        onItemRender?.Invoke(index, node);
        onCellForRowAtIndexPath?.Invoke(index, node, CellOf(node));
    }

    /// <summary>An item's cell is looked up once; an item without one has none.</summary>
    private UICell? CellOf(Node node)
    {
        if (_listCells.TryGetValue(node.GetHashCode(), out var cell))
            return cell;

        cell = node.TryGet<UICell>();
        if (cell != null)
            AddCell(node.GetHashCode(), cell);
        return cell;
    }

    private sealed record Slot(Node Item)
    {
        public int Index { get; set; } = NoIndex;
    }
}
