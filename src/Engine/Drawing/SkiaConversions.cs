using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>From the engine's geometry to Skia's.</summary>
public static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>How much the matrix stretches each of its axes.</summary>
    internal static Vector2 AxisLengths(this in Matrix3x2 m) =>
        new(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
}
