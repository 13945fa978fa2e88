namespace Coilnest.Engine;

/// <summary>
/// Scrolls a content node inside its parent by drag, with inertia, and by wheel. The content is docked to its parent's
/// top or left edge. A disabled scroll view takes neither drag nor wheel, but can still be set.
/// </summary>
public class ScrollView : HitArea, IDragHandler, IWheelHandler
{
    private const float WheelDistance = 150;

    // Shares per step.
    private const float Friction = 0.06f;
    private const float Settling = 0.22f;

    /// <summary>The share of a drag that still moves the content beyond its end.</summary>
    private const float Give = 0.35f;

    private const float RestingSpeed = 0.2f;

    private float? _target;
    private float _lastOffset;

    /// <summary>After each step in which the offset changed.</summary>
    public event Action? Scrolled;

    public Node Content { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>A bar that shows which part is in view by its anchors in its parent; hidden while all is.</summary>
    public Node? Thumb { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Units a step, towards the end.</summary>
    public float Speed { get; private set; }

    /// <summary>How far the content is scrolled from its start. It can lie beyond either end during a drag.</summary>
    public float Offset => Axis == Axis.Vertical ? Content.Position.Y : -Content.Position.X;

    public float MaxOffset => MathF.Max(0, Along(Content.Rect.Size) - ViewLength);

    public float ViewLength => Along(Content.Parent!.Rect.Size);

    /// <summary>Jumps there, within the ends, and stops.</summary>
    public void JumpTo(float offset)
    {
        StopMoving();
        SetOffset(Math.Clamp(offset, 0, MaxOffset));
    }

    public void GlideTo(float offset) => (_target, Speed) = (Math.Clamp(offset, 0, MaxOffset), 0);

    /// <summary>Jumps so that a node below the content lies as near the middle of the view as it can.</summary>
    public void JumpTo(Node node)
    {
        var place = Content.ToLocal(node.WorldRect.Center);
        float distance = Axis == Axis.Vertical ? Content.Rect.Max.Y - place.Y : place.X - Content.Rect.Min.X;
        JumpTo(distance - ViewLength / 2);
    }

    public void StopMoving() => (_target, Speed) = (null, 0);

    public virtual void OnDragStart(PointerEvent pointer)
    {
        StopMoving();
        IsDragging = true;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var way = Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta);
        float distance = Axis == Axis.Vertical ? way.Y : -way.X;
        SetOffset(Offset + (Offset < 0 || Offset > MaxOffset ? distance * Give : distance));
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches) => GlideTo((_target ?? Offset) - notches * WheelDistance);

    protected override void OnDisable()
    {
        StopMoving();
        IsDragging = false;
    }

    protected override void OnLateStep()
    {
        if (IsDragging)
            Speed = float.Lerp(Speed, Offset - _lastOffset, 0.5f);
        else
            Coast();

        ShowThumb();
        if (Offset == _lastOffset)
            return;

        _lastOffset = Offset;
        Scrolled?.Invoke();
    }

    private float Along(Vector2 size) => Axis == Axis.Vertical ? size.Y : size.X;

    private void SetOffset(float offset) => Content.Position =
        Axis == Axis.Vertical ? Content.Position with { Y = offset } : Content.Position with { X = -offset };

    private void Coast()
    {
        float goal = Math.Clamp(_target ?? Offset, 0, MaxOffset);
        if (goal == Offset)
        {
            (_target, Speed) = (null, MathF.Abs(Speed) < RestingSpeed ? 0 : Speed * (1 - Friction));
            SetOffset(Offset + Speed);
            return;
        }

        Speed /= 2;
        SetOffset(MathF.Abs(goal - Offset) < 1 ? goal : float.Lerp(Offset, goal, Settling) + Speed);
    }

    private void ShowThumb()
    {
        Thumb?.Active = MaxOffset > 0;
        if (Thumb is not { Active: true })
            return;

        float length = MathF.Max(0.1f, ViewLength / (ViewLength + MaxOffset));
        float start = Math.Clamp(Offset / MaxOffset, 0, 1) * (1 - length);
        (Thumb.AnchorMin, Thumb.AnchorMax) = Axis == Axis.Vertical
            ? (new Vector2(0, 1 - start - length), new Vector2(1, 1 - start))
            : (new Vector2(start, 0), new Vector2(start + length, 1));
    }
}
