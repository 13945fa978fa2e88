namespace Coilnest.Game;

/// <summary>Draws a snake's tail and segments, each over the one behind it.</summary>
public sealed class SnakeBodyGraphic : SnakeGraphic
{
    /// <summary>The last few parts get thinner by this share each.</summary>
    private const float Taper = 0.07f;

    private const int TaperedParts = 5;

    protected override void Draw(Painter painter)
    {
        var (view, segments, tail, shading) = (View, Snake.SnakeBodyList, Snake.Tail, Snake.mBodyBlock);
        if (!tail.IsOut && view.Contains(tail.BodyPosition))
            DrawPart(painter, tail, Snake.tailSprite, tail.mBlock ?? shading, segments.Count + 1,
                ThicknessAt(Snake, segments.Count));

        // Their sorting order falls from the head on, so from the tail up is the order to draw them in.
        for (int i = segments.Count - 1; i >= 0; i--)
        {
            var segment = segments[i];
            if (!segment.IsOut && view.Contains(segment.BodyPosition))
                DrawPart(painter, segment, segment.mSprite, segment.mBlock ?? shading, i + 1, ThicknessAt(Snake, i));
        }
    }

    /// <summary>A plain tail tapers; an animated one is made to fit a whole segment.</summary>
    public static float ThicknessAt(BaseCharacterEntity snake, int index) => snake.hasTailExpression
        ? 1
        : 1 - Taper * Math.Max(0, index + TaperedParts - snake.SnakeBodyList.Count);
}
