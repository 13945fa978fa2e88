namespace Coilnest.Game;

/// <summary>
/// Faint squiggles that drift over the lobby's backdrop. Small sprites cost less than a layer that scrolls.
/// </summary>
internal sealed class RollingPattern : Graphic
{
    private const float Tile = 150;
    private const float Width = 72;
    private static readonly Color Shade = Color.White.WithAlpha(0.055f);

    private readonly Picture? _squiggle = UIUtils.GetSprite("Lobby/squiggle");

    protected override void OnStep() => RollingBgService.Instance.Update(Time.Delta / 3);

    protected override void Draw(Painter painter)
    {
        if (_squiggle == null)
            return;

        var area = painter.Rect.Grow(Tile);
        var start = area.Min + RollingBgService.Instance.Offset * Tile;
        for (float y = start.Y; y < area.Max.Y; y += Tile)
        {
            for (float x = start.X; x < area.Max.X; x += Tile)
            {
                painter.DrawSprite(_squiggle, new(x, y), Width, -20, Shade);
                painter.DrawSprite(_squiggle, new(x + Tile / 2, y + Tile / 2), Width / 2, 50, Shade);
            }
        }
    }
}
