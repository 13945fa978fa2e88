namespace Coilnest.Engine;

/// <summary>Hears the pointer move while pressed. A drag takes the press away from a handler on a node below.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
