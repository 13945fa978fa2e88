namespace Coilnest.Engine;

/// <summary>The keys that the game knows. The right mouse button counts as one: it points at nothing.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Space,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    RightButton,
}
