namespace Coilnest.Engine;

/// <summary>Hears the pointer's button. Once pressed, it also hears the release, wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Also when a drag of something else, or a pause, takes the press away.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After a release over the node that was pressed.</summary>
    void OnClick(PointerEvent pointer) { }
}
