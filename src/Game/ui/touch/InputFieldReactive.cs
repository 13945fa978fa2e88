namespace Coilnest.Game;

/// <summary>
/// A press on its area ends the typing in a text field, as a tap beside a field puts a phone's keyboard away. A press
/// outside the field ends it anyway; this also covers an area that lies within the field.
/// </summary>
public sealed class InputFieldReactive : HitArea, IPressHandler
{
    public TextField? m_InputField { get; set; }

    public void OnPointerDown(PointerEvent pointer) => m_InputField?.EndEditing();
}
