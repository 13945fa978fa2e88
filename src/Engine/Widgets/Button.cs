namespace Coilnest.Engine;

/// <summary>Makes its node's rectangle clickable. It has no look of its own.</summary>
public class Button : HitArea, IPressHandler, IHoverHandler
{
    public event Action? Clicked;

    /// <summary>When off, the button still stops the pointer but does nothing.</summary>
    public virtual bool Interactable { get; set; } = true;

    /// <summary>How far beyond its rectangle the button can be hit.</summary>
    public float HitMargin { get; set; }

    public override bool Catches(Vector2 point) => Node.Rect.Grow(HitMargin).Contains(point);

    public void RemoveListeners() => Clicked = null;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnHover(bool isOver) { }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
