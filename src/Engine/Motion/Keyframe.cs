namespace Coilnest.Engine;

/// <summary>A value at a time in a clip, and the ease by which it is reached. Usually written as a tuple.</summary>
public readonly record struct Keyframe(float Time, Vector2 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Keyframe((float Time, float X, float Y) key) => new(key.Time, new(key.X, key.Y));

    // Not typed as Ease: a literal 0 converts to any enum, which would make (time, x, 0) ambiguous.
    public static implicit operator Keyframe((float Time, float Value, Enum Ease) key) =>
        new(key.Time, new(key.Value), (Ease)key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y), key.Ease);
}
