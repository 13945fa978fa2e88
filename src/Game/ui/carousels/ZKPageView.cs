namespace Coilnest.Game;

/// <summary>
/// Shows one of any number of pages at a time, on a ring of two or more nodes that a drag moves sideways.
/// </summary>
public sealed class ZKPageView : GraphicRect, IPressHandler, IDragHandler
{
    private const float SecondsPerPage = 0.3f;

    // The flick that the page buttons play, in units to the left: 692.7 in all, so that on a narrow view it passes
    // a page, and the settle then finds whichever page it brought nearest.
    private static readonly float[] PushSteps = [13, 49.8f, 93.1f, 67.1f, 93.1f, 86.6f, 101.7f, 108.2f, 49.8f, 30.3f];

    // Places count pages from the first without wrapping; the ring's nodes hold the places from _left on.
    private float _position;
    private int _left;
    private int _center;
    private Tween? _settle;

    /// <summary>Draws a page into a node, when the node is reused and when it reaches the centre.</summary>
    public Action<int, Node>? onItemRender { get; set; }

    /// <summary>Called in the first step, for the owner to draw the first pages.</summary>
    public Action? onInitViewPage { get; set; }

    public List<Node> m_Items { get; set; } = [];

    public int TotalPageNum { get; set; }

    /// <summary>A page becomes the current one within this share of the width from the centre.</summary>
    public float m_PivotX { get; set; } = 0.5f;

    /// <summary>Whether the view hears the pointer. Despite the name, it does by default.</summary>
    public bool m_DisableDrag { get; set; } = true;

    public int PageIndex => LoopPageIndex(_center);

    /// <summary>Where in <see cref="m_Items"/> the node in the centre is.</summary>
    public int CenterPageId => LoopPageId(_center);

    /// <summary>Where in <see cref="m_Items"/> the leftmost node is.</summary>
    public int LeftPageId => LoopPageId(_left);

    /// <summary>The page that the leftmost node shows.</summary>
    public int LeftPageIndex => LoopPageIndex(_left);

    public bool AutoMoving => _settle is { IsRunning: true };

    private bool CanTurn => TotalPageNum > 1 && m_Items.Count > 1;

    private bool HearsPointer => m_DisableDrag && CanTurn;

    /// <summary>The remainder that is never negative.</summary>
    public static int LoopIndex(int index, int total) => CarouselData.Repeat(index, total);

    /// <summary>How many pages from one to another, the shorter way round the ring.</summary>
    public static int LoopDiff(int center, int target, int total)
    {
        int ahead = target - center;
        int around = ahead < 0 ? ahead + total : ahead - total;
        return Math.Abs(ahead) < Math.Abs(around) ? ahead : around;
    }

    public int LoopPageId(int id) => LoopIndex(id, m_Items.Count);

    public int LoopPageIndex(int index) => LoopIndex(index, TotalPageNum);

    /// <summary>Flicks towards the next page; after the last comes the first.</summary>
    public void OnUpPage() => Push(-1);

    /// <summary>Flicks towards the page before; before the first comes the last.</summary>
    public void OnDownPage() => Push(1);

    /// <summary>Settles the page nearest to the centre into it.</summary>
    /// <param name="speed">Makes no difference: a settle always takes 0.3 s for each page's width.</param>
    public void StartToCenter(float speed = 0) => AutoMove(0);

    /// <summary>Settles the page that many places from the centre one into the centre, eased out.</summary>
    public void AutoMove(int targetOffset)
    {
        if (!CanTurn || AutoMoving)
            return;

        int target = _center + targetOffset;
        _settle = Node.Animate().Value(_position, target, MathF.Abs(target - _position) * SecondsPerPage, MoveTo);
    }

    /// <summary>Makes the nearest place of that page the one that the next settle goes to.</summary>
    public void OnPageChange(int targetPage) => _center += LoopDiff(PageIndex, targetPage, TotalPageNum);

    /// <summary>Moves the pages sideways by the offset's x, in units.</summary>
    public void MoveItem(Vector2 offset, bool isAuto = false)
    {
        if (Node.Rect.Width > 0)
            MoveTo(_position - offset.X / Node.Rect.Width);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (HearsPointer)
            _settle?.Kill();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (HearsPointer)
            StartToCenter();
    }

    public void OnDragStart(PointerEvent pointer)
    {
        if (HearsPointer)
            _settle?.Kill();
    }

    /// <summary>A drag passes neither the first page nor the last.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        int first = _center - PageIndex;
        if (HearsPointer)
            MoveTo(Math.Clamp(_position - pointer.Delta.X / Node.WorldRect.Width, first, first + TotalPageNum - 1));
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (HearsPointer)
            StartToCenter();
    }

    protected override void OnStart()
    {
        onInitViewPage?.Invoke();
        PlaceItems();
    }

    /// <param name="direction">-1 to move the pages left, towards the next one; 1 to move them right.</param>
    private void Push(int direction)
    {
        if (!CanTurn)
            return;

        _settle?.Kill();
        foreach (float step in PushSteps)
            MoveItem(new(direction * step, 0));
        StartToCenter();
    }

    private void MoveTo(float position)
    {
        _position = position;
        while (position < _left)
            Draw(--_left);
        while (position > _left + m_Items.Count - 1)
            Draw(_left++ + m_Items.Count);
        PlaceItems();

        int nearest = (int)MathF.Round(position);
        if (nearest != _center && MathF.Abs(nearest - position) < m_PivotX)
            Draw(_center = nearest);
    }

    private void PlaceItems()
    {
        for (int place = _left; place < _left + m_Items.Count; place++)
            ItemAt(place).Position = ItemAt(place).Position with { X = (place - _position) * Node.Rect.Width };
    }

    private Node ItemAt(int place) => m_Items[LoopPageId(place)];

    private void Draw(int place) => onItemRender?.Invoke(LoopPageIndex(place), ItemAt(place));
}
