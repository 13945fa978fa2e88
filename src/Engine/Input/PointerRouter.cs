/*
 * Turns pointer reports into calls on behaviours in the tree under the UI node. A press is
 * hit-tested once, and the nearest press and drag handlers at or above the node found are kept
 * until the release, wherever the pointer goes meanwhile. Moves may turn the press into a drag,
 * which can end the press early without a click. Hovering is worked out separately, from whatever
 * lies under the pointer while the button is up.
 */
namespace Coilnest.Engine;

/// <summary>Finds what lies under the pointer and tells it of presses, clicks, drags, hovering and the wheel.</summary>
internal sealed class PointerRouter(Node ui, Camera camera)
{
    /// <summary>Screen pixels that a press may wander before a list takes it as a drag.</summary>
    private const float DragThreshold = 14;

    /// <summary>Steps between two looks at what lies under a resting pointer.</summary>
    private const int HoverInterval = 6;

    private readonly PlacedList<IHitArea> _areas = new(forPointer: true);
    private Behaviour? _pressed;
    private Behaviour? _dragged;
    private Behaviour? _hovered;
    private Vector2 _pressPosition;
    private bool _isDragging;
    private bool _hasMoved;

    public Vector2 Position { get; private set; } = new(-1, -1);

    public bool IsDown { get; private set; }

    private PointerEvent Still => new(Position, Vector2.Zero, _pressPosition);

    public Node? HitTest(Vector2 position)
    {
        // A button's margin must not take clicks that lie squarely on a neighbouring button.
        Button? byMargin = null;
        var areas = _areas.Collect(ui, camera.WorldToScreenMatrix);
        for (int i = areas.Length - 1; i >= 0; i--)
        {
            ref readonly var area = ref areas[i];
            if (!area.Clip.Contains(position) || !Matrix3x2.Invert(area.Matrix, out var toLocal))
                continue;

            var point = Vector2.Transform(position, toLocal);
            if (!area.Item.Catches(point))
                continue;

            // A button caught only by its margin is remembered, topmost first, and the search goes
            // on below. Another button hit squarely then wins, but an area that is no button loses
            // to the remembered one.
            if (area.Item is Button button && !area.Rect.Contains(point))
                byMargin ??= button;
            else
                return ((area.Item is Button ? null : byMargin) ?? (Behaviour)area.Item).Node;
        }

        return byMargin?.Node;
    }

    public void Move(Vector2 position)
    {
        var moved = new PointerEvent(position, position - Position, _pressPosition);
        (Position, _hasMoved) = (position, true);
        if (_dragged is not ({ IsLive: true } and IDragHandler handler))
            return;

        if (!_isDragging)
        {
            // With press and drag handled on the same node, the drag starts at the first move and
            // the press stays. Otherwise a move to 10 pixels from the press does nothing, while
            // one to 14 ends the press and starts the drag.
            bool ownsThePress = _pressed?.Node == _dragged.Node;
            if (!ownsThePress && Vector2.Distance(position, _pressPosition) < DragThreshold)
                return;

            if (!ownsThePress)
                EndPress(mayClick: false);
            _isDragging = true;
            handler.OnDragStart(moved);
        }

        handler.OnDrag(moved);
    }

    public void Press()
    {
        Release(mayClick: false);
        (IsDown, _pressPosition) = (true, Position);
        var hit = HitTest(Position);
        _pressed = HandlerOf<IPressHandler>(hit);
        _dragged = HandlerOf<IDragHandler>(hit);
        (_pressed as IPressHandler)?.OnPointerDown(Still);
    }

    public void Release(bool mayClick)
    {
        // Only a drag that has started hears its end. The fields are cleared before any handler
        // runs, so one that throws leaves no drag behind.
        var dragged = _isDragging ? _dragged as IDragHandler : null;
        (IsDown, _isDragging, _dragged) = (false, false, null);
        EndPress(mayClick);
        dragged?.OnDragEnd(Still);
    }

    public void TurnWheel(float notches) =>
        (HandlerOf<IWheelHandler>(HitTest(Position)) as IWheelHandler)?.OnWheel(notches);

    public void RefreshHover()
    {
        // Hovering stands still while the button is down. A resting pointer is still checked in
        // every sixth frame, since nodes can move beneath it.
        if (IsDown || !(_hasMoved || Time.Frame % HoverInterval == 0))
            return;

        _hasMoved = false;
        var hovered = HandlerOf<IHoverHandler>(HitTest(Position));
        if (hovered == _hovered)
            return;

        // Guarded one by one, so that a handler failing as the pointer leaves does not keep the
        // next from hearing it arrive.
        Log.Guard(_hovered as IHoverHandler, static handler => handler?.OnHover(false));
        Log.Guard((_hovered = hovered) as IHoverHandler, static handler => handler?.OnHover(true));
    }

    private static Behaviour? HandlerOf<T>(Node? node)
    {
        for (; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Behaviours.Count; i++)
            {
                if (node.Behaviours[i] is { IsLive: true } behaviour and T)
                    return behaviour;
            }
        }

        return null;
    }

    private void EndPress(bool mayClick)
    {
        var pressed = _pressed;
        _pressed = null;
        // A behaviour that is no longer live still hears the release, unless its node is
        // destroyed, but gets no click.
        if (pressed is not ({ Node.IsDestroyed: false } and IPressHandler handler))
            return;

        // The press has shrunk the button, perhaps from under a pointer that has not moved; that is still a click.
        bool clicks = mayClick && pressed.IsLive && (Vector2.Distance(Position, _pressPosition) < DragThreshold
            || HandlerOf<IPressHandler>(HitTest(Position)) == pressed);
        // The click is already decided, so nothing this handler moves or disables can change it.
        handler.OnPointerUp(Still);
        if (clicks)
            handler.OnClick(Still);
    }
}
