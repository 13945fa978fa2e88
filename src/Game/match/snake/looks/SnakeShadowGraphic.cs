namespace Coilnest.Game;

/// <summary>
/// Draws what lies on the ground under a snake: its shadow, or the glow of a boost or of invincibility.
/// </summary>
public sealed class SnakeShadowGraphic : SnakeGraphic
{
    private const float GlowWidth = 2.6f;

    /// <summary>Glows are so wide that one for every few segments makes an even band.</summary>
    private const int GlowStride = 2;

    /// <summary>
    /// Shadow discs overlap so much that one for every other segment makes the same band with half the sprites. The
    /// head and the tail each keep their own.
    /// </summary>
    private const int ShadowStride = 2;

    private static readonly Vector2 ShadowOffset = new(0.1f, -0.2f);
    private static readonly Color Shadow = Theme.Night.WithAlpha(0.3f);

    protected override void Draw(Painter painter)
    {
        if (Snake is PlayerEntity && !Snake.IsDead())
            painter.DrawSprite(Art.Glow, Snake.HeadPosition, 3.6f * Snake.M_Scale, 0, Hue.Green.Light.WithAlpha(0.4f));

        if (Snake.IsInvincible)
            DrawGlow(painter, Hue.Blue.Light.WithAlpha(0.75f));
        else if (Snake.isSpeedUpMode && !Snake.IsDead())
            DrawGlow(painter, Hue.Gold.Base.WithAlpha(3.5f * Snake.value));
        else
            DrawShadow(painter);
    }

    private void DrawShadow(Painter painter)
    {
        var segments = Snake.SnakeBodyList;
        DrawShadowOf(painter, Snake.Head, SnakeHeadGraphic.HeadScale);
        for (int i = 0; i < segments.Count; i += ShadowStride)
        {
            if (!segments[i].IsOut)
                DrawShadowOf(painter, segments[i], SnakeBodyGraphic.ThicknessAt(Snake, i));
        }

        if (!Snake.Tail.IsOut)
            DrawShadowOf(painter, Snake.Tail, SnakeBodyGraphic.ThicknessAt(Snake, segments.Count));
    }

    private void DrawShadowOf(Painter painter, SnakePart part, float thickness)
    {
        if (!View.Contains(part.BodyPosition))
            return;
        var position = part.BodyPosition + ShadowOffset * Snake.M_Scale;
        painter.DrawSprite(Art.Disc, position, part.Scale * thickness, 0, Shadow);
    }

    private void DrawGlow(Painter painter, Color color)
    {
        var (view, segments) = (View, Snake.SnakeBodyList);
        for (int i = 0; i < segments.Count; i += GlowStride)
        {
            if (!segments[i].IsOut && view.Contains(segments[i].BodyPosition))
                painter.DrawSprite(Art.Glow, segments[i].BodyPosition, GlowWidth * Snake.M_Scale, 0, color);
        }
    }
}
