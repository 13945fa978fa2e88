namespace Coilnest.Game;

/// <summary>An unseen button in the shape of a polygon. Without corners it catches nothing.</summary>
public sealed class UIPolygonButton : Button
{
    /// <summary>The corners in order, in the node's space.</summary>
    public Vector2[] Polygon { get; set; } = [];

    /// <summary>A point is inside when a ray from it crosses an odd number of edges.</summary>
    public override bool Catches(Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < Polygon.Length; i++)
        {
            var (from, to) = (Polygon[i], Polygon[(i + 1) % Polygon.Length]);
            inside ^= from.Y > point.Y != to.Y > point.Y
                && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        }

        return inside;
    }
}
