namespace Coilnest.Game;

/// <summary>
/// Shows one of any number of pages at a time, on a ring of two or more nodes that a drag moves sideways.
/// </summary>
public sealed class ZKPageView : GraphicRect, IPressHandler, IDragHandler
{
    private const float SecondsPerPage = 0.3f;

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

    public int PageIndex => CarouselData.Repeat(_center, TotalPageNum);

    public bool AutoMoving => _settle is { IsRunning: true };

    private bool CanTurn => TotalPageNum > 1 && m_Items.Count > 1;

    /// <summary>Turns to the next page; after the last comes the first.</summary>
    public void OnUpPage() => AutoMove(1);

    public void OnDownPage() => AutoMove(-1);

    public void StartToCenter() => AutoMove(0);

    public void OnPointerDown(PointerEvent pointer) => _settle?.Kill();

    public void OnPointerUp(PointerEvent pointer) => StartToCenter();

    public void OnDragStart(PointerEvent pointer) => _settle?.Kill();

    /// <summary>A drag passes neither the first page nor the last.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        int first = _center - PageIndex;
        if (CanTurn)
            MoveTo(Math.Clamp(_position - pointer.Delta.X / Node.WorldRect.Width, first, first + TotalPageNum - 1));
    }

    public void OnDragEnd(PointerEvent pointer) => StartToCenter();

    protected override void OnStart()
    {
        onInitViewPage?.Invoke();
        PlaceItems();
    }

    private void AutoMove(int targetOffset)
    {
        if (!CanTurn || AutoMoving)
            return;

        int target = _center + targetOffset;
        _settle = Node.Animate().Value(_position, target, MathF.Abs(target - _position) * SecondsPerPage, MoveTo);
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

    private Node ItemAt(int place) => m_Items[CarouselData.Repeat(place, m_Items.Count)];

    private void Draw(int place) => onItemRender?.Invoke(CarouselData.Repeat(place, TotalPageNum), ItemAt(place));
}
