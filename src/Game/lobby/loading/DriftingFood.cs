/*
 * Draws four sprites as a repeating tile across the node, shifted by the offset that
 * RollingBgService holds. OnStep advances that shared offset and Draw only reads it.
 */
namespace Coilnest.Game;

/// <summary>A faint pattern of snacks that drifts over its node with the shared rolling background.</summary>
public sealed class DriftingFood : Graphic
{
    private const float TileSide = 420;
    private const float Width = 120;
    private const float Opacity = 0.16f;

    private static readonly (string Sprite, Vector2 Place)[] Tile =
    [
        ("Food_Fruits/cherries", new(0, 0)),
        ("Food_Cake/donut", new(0.5f, 0.15f)),
        ("Food_Vegetables/carrot", new(0.2f, 0.5f)),
        ("Food_Fruits/watermelon", new(0.7f, 0.65f)),
    ];

    /// <summary>
    /// Passes half the frame's time to the same service that RollingPattern gives the full time.
    /// </summary>
    protected override void OnStep() => RollingBgService.Instance.Update(Time.Delta / 2);

    protected override void Draw(Painter painter)
    {
        foreach (var (sprite, place) in Tile)
        {
            if (UIUtils.GetSprite(sprite) is { } picture)
                DrawRepeated(painter, picture, place + RollingBgService.Instance.Offset);
        }
    }

    private static void DrawRepeated(Painter painter, Picture picture, Vector2 shift)
    {
        // Starting two tiles back covers the near edge while the shift is at most 2. A shift of
        // 0.75 starts at -1.25 tiles, 525 units before the edge.
        var first = painter.Rect.Min + (shift - new Vector2(2)) * TileSide;
        var end = painter.Rect.Max + new Vector2(Width);
        for (float y = first.Y; y < end.Y; y += TileSide)
        {
            for (float x = first.X; x < end.X; x += TileSide)
                painter.DrawSprite(picture, new(x, y), Width, 0, Color.White.WithAlpha(Opacity));
        }
    }
}
