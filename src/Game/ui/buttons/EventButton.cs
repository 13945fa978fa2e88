/*
 * Lets the base button answer each press and release first, then passes the pointer event to
 * subscribers if the button is interactable.
 */
namespace Coilnest.Game;

/// <summary>An <see cref="AniButton"/> that also hands its presses and drags to listeners.</summary>
public sealed class EventButton : AniButton, IDragHandler
{
    public event Action<PointerEvent>? onPointDownWithEventData;

    public event Action<PointerEvent>? onPointUpWithEventData;

    public event Action<PointerEvent>? onDragWithEventData;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Read after the base call, so an OnPointDown handler that clears Interactable also
        // silences this event.
        if (Interactable)
            onPointDownWithEventData?.Invoke(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (Interactable)
            onPointUpWithEventData?.Invoke(pointer);
    }

    /// <summary>
    /// Unlike presses and releases, drags are passed on whatever Interactable says.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => onDragWithEventData?.Invoke(pointer);
}
