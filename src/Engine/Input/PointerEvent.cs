namespace Coilnest.Engine;

/// <summary>Where the pointer is, in screen pixels from the bottom left.</summary>
/// <param name="Delta">The way since the last event.</param>
/// <param name="PressPosition">Where the button went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
