namespace Coilnest.Game;

/// <summary>
/// Faint squiggles that drift over the lobby's backdrop. Small sprites cost less than a layer that scrolls.
/// </summary>
internal sealed class RollingPattern : Graphic
{
    private const float Tile = 150;
    private const float Width = 72;
    private static readonly Color Shade = Color.White.WithAlpha(0.055f);

    private readonly Picture? _squiggle = UIUtils.GetSprite("Hall/squiggle");

    /// <summary>The first pattern shown, the boot layer's, hands its look to every screen after it.</summary>
    protected override void OnCreate()
    {
        var service = RollingBgService.Instance;
        if (service.BGMaterial != null)
            return;
        service.SetBGMaterial(new PatternMaterial());
        service.SetScale(new Vector2(Screen.Width) / (Tile * RollingBgService.ScaleShare));
    }

    protected override void OnStep() => RollingBgService.Instance.Update(Time.Delta);

    protected override void Draw(Painter painter)
    {
        var service = RollingBgService.Instance;
        if (_squiggle == null || service.BGMaterial is not { } material)
            return;

        float tile = Screen.Width / material.GetTextureScale(service.PropertyID).X;
        var area = painter.Rect.Grow(tile);
        var start = area.Min + material.GetTextureOffset(service.PropertyID) * tile;
        for (float y = start.Y; y < area.Max.Y; y += tile)
        {
            for (float x = start.X; x < area.Max.X; x += tile)
            {
                painter.DrawSprite(_squiggle, new(x, y), Width, -20, Shade);
                painter.DrawSprite(_squiggle, new(x + tile / 2, y + tile / 2), Width / 2, 50, Shade);
            }
        }
    }
}
