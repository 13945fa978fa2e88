namespace Coilnest.Game;

/// <summary>Draws a snake's tail and segments, each over the one behind it.</summary>
public sealed class SnakeBodyGraphic : SnakeGraphic
{
    /// <summary>The last few parts get thinner by this share each.</summary>
    private const float Taper = 0.07f;

    private const int TaperedParts = 5;

    protected override void Draw(Painter painter)
    {
        var (view, segments) = (View, Snake.SnakeBodyList);
        for (int i = segments.Count; i >= 0; i--)
        {
            var part = i < segments.Count ? segments[i] : Snake.Tail;
            if (view.Contains(part.BodyPosition))
                DrawPart(painter, part, i + 1, ThicknessAt(Snake, i));
        }
    }

    /// <summary>A plain tail tapers; an animated one is made to fit a whole segment.</summary>
    public static float ThicknessAt(BaseCharacterEntity snake, int index) =>
        snake.Skin.HasTail ? 1 : 1 - Taper * Math.Max(0, index + TaperedParts - snake.SnakeBodyList.Count);
}
