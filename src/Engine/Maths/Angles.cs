namespace Coilnest.Engine;

/// <summary>Angles in degrees, counter-clockwise. A node with rotation 0 faces up.</summary>
public static class Angles
{
    /// <summary>The unit vector at this angle from the x axis.</summary>
    public static Vector2 ToDirection(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>The angle of a vector from the x axis.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>Where the up axis of something with this rotation points.</summary>
    public static Vector2 Up(float rotation) => ToDirection(rotation + 90);

    /// <summary>The rotation whose up axis points along <paramref name="direction"/>.</summary>
    public static float Facing(Vector2 direction) => Of(direction) - 90;

    /// <summary>The shorter way from one angle to another, from -180 to 180.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float MoveTowards(float from, float to, float maxStep) =>
        from + Math.Clamp(Delta(from, to), -maxStep, maxStep);

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var axis = ToDirection(degrees);
        return new(vector.X * axis.X - vector.Y * axis.Y, vector.X * axis.Y + vector.Y * axis.X);
    }

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }
}
