/*
 * Holds a rectangle as corner and size, from which the other properties are worked out on each
 * call. Between doesn't reorder its corners, so a size can be negative, and Overlaps relies on
 * that.
 */
namespace Coilnest.Engine;

/// <summary>An upright rectangle; y points up, so <see cref="Min"/> is the bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// All four edges count as inside, so a point on the border of two touching rectangles is in
    /// both.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.X <= Min.X + Size.X && point.Y <= Min.Y + Size.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size, which IsEmpty reports; those that only touch
    /// give a zero size and so don't overlap.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Each side becomes a slanted vector, and their absolute values add up to the new size. A
        // 4 by 2 rectangle turned by 90 degrees has (0, 4) and (2, 0), giving 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
