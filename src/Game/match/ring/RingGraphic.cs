using SkiaSharp;

namespace Coilnest.Game;

/// <summary>
/// Draws the ring as a round wall with a red haze beyond it, and the safe area as a line of blue lights.
/// </summary>
public sealed class RingGraphic : ArenaGraphic
{
    private const float LightSpacing = 1.6f;

    /// <summary>Farther than any camera can see beyond the ring.</summary>
    private const float HazeDepth = 400;

    private readonly SKPaint _haze = new()
    {
        Color = Color.Rgb(0x8f0f3a, 0.55f).ToSkia(),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = HazeDepth,
    };

    protected override void OnDestroy() => _haze.Dispose();

    protected override void Draw(Painter painter)
    {
        var ring = Node.Get<BorderRoundEntity>();
        if (ring.TargetRadius < ring.Radius && ReachesView(ring.CenterPosition(), ring.TargetRadius))
            DrawSafeArea(painter, ring.CenterPosition(), ring.TargetRadius);
        if (!ReachesView(ring.Center, ring.Radius))
            return;

        // The haze begins under the wall's band, which hides its edge.
        float hazeRadius = ring.Radius + WallGraphic.PieceWidth / 3 + HazeDepth / 2;
        painter.BeginCanvas().DrawCircle(ring.Center.X, ring.Center.Y, hazeRadius, _haze);

        // The pieces fan out, so they are set closer than they are wide.
        float step = float.RadiansToDegrees(WallGraphic.PieceWidth / (ring.Radius + WallGraphic.PieceWidth * 0.65f));
        for (float angle = 0; angle < 360; angle += step)
        {
            var outward = Angles.ToDirection(angle);
            WallGraphic.DrawPiece(painter, ring.Center + outward * ring.Radius, -outward);
        }
    }

    /// <summary>Whether the view may hold anything at or beyond this distance from the centre.</summary>
    private static bool ReachesView(Vector2 center, float radius)
    {
        var view = Camera.View.Grow(WallGraphic.PieceWidth);
        return (Vector2.Abs(view.Center - center) + view.Size / 2).Length() > radius;
    }

    private static void DrawSafeArea(Painter painter, Vector2 center, float radius)
    {
        int count = (int)(float.Tau * radius / LightSpacing);
        for (int i = 0; i < count; i++)
        {
            var position = center + Angles.ToDirection(360f * i / count) * radius;
            painter.DrawSprite(Art.Glow, position, 1.5f + 0.4f * Wave(1, i / 8f), 0, Hue.Blue.Light.WithAlpha(0.6f));
            painter.DrawSprite(Art.Disc, position, 0.4f, 0, Hue.Blue.Light);
        }
    }
}
