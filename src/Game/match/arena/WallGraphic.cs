namespace Coilnest.Game;

/// <summary>The spiked wall around the arena. The tips of its spikes are the line that kills.</summary>
public sealed class WallGraphic : ArenaGraphic
{
    /// <summary>The length of one piece, in world units.</summary>
    public const float PieceWidth = 3.75f;

    /// <summary>From the tips of the spikes to the middle of the picture, as a share of its width.</summary>
    private const float TipDepth = 0.14f;

    private const float Overlap = 1.012f;

    /// <summary>Draws one piece with its spikes reaching <paramref name="edge"/>.</summary>
    public static void DrawPiece(Painter painter, Vector2 edge, Vector2 inward, float width = PieceWidth) =>
        painter.DrawSprite(Art.Wall, edge - inward * (TipDepth * width), width * Overlap, inward, Color.White);

    protected override void Draw(Painter painter)
    {
        var arena = GameService.Instance.SnakeArea;
        if (arena.Contains(Camera.View.Grow(PieceWidth)))
            return;

        float reach = arena.Width / 2;
        ReadOnlySpan<Vector2> sides = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
        foreach (var outward in sides)
        {
            for (float along = PieceWidth / 2 - reach; along < reach; along += PieceWidth)
                DrawPiece(painter, outward * reach + outward.Rotated(90) * along, -outward);
        }

        foreach (var outward in sides)
        {
            var corner = (outward + outward.Rotated(90)) * (reach + PieceWidth / 3);
            painter.DrawSprite(Art.Skull, corner, PieceWidth, 0, Color.White);
        }
    }
}
