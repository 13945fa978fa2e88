namespace Coilnest.Game;

/// <summary>Covers the part of the arena that is in view with the tile of the chosen board.</summary>
public sealed class BoardGraphic : ArenaGraphic
{
    private const int TilesAcross = 36;

    /// <summary>Tiles overlap by this many screen pixels, which hides their smoothed edges.</summary>
    private const float Overlap = 3;

    public Picture? Tile { get; set; }

    protected override void OnCreate() => Camera.Background = Theme.Night;

    protected override void Draw(Painter painter)
    {
        var arena = GameService.Instance.MapArea;
        var shown = arena.Intersect(Camera.View);
        if (Tile == null || shown.IsEmpty)
            return;

        float side = arena.Width / TilesAcross;
        float width = side + Overlap * Camera.View.Height / Screen.Height;
        var first = Vector2.Truncate((shown.Min - arena.Min) / side);
        var end = Vector2.Min((shown.Max - arena.Min) / side, new(TilesAcross));
        for (float y = first.Y; y < end.Y; y++)
        {
            for (float x = first.X; x < end.X; x++)
                painter.DrawSprite(Tile, arena.Min + new Vector2(x + 0.5f, y + 0.5f) * side, width, 0, Color.White);
        }
    }
}
