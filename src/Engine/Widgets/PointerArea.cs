namespace Coilnest.Engine;

/// <summary>Catches the pointer in its node's rectangle and hands its presses and drags to listeners.</summary>
public sealed class PointerArea : HitArea, IPressHandler, IDragHandler
{
    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? Released;

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);
}
