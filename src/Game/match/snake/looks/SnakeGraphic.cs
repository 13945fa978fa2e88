namespace Coilnest.Game;

/// <summary>One layer of a snake's picture. Each has its own order, so that all shadows lie under all bodies.</summary>
public abstract class SnakeGraphic : ArenaGraphic
{
    /// <summary>A segment is this wide in its picture; spikes and wings make some pictures wider.</summary>
    private const float PictureUnitsPerSegment = 100;

    protected BaseCharacterEntity Snake => field ??= Node.TryGetAbove<BaseCharacterEntity>()!;

    /// <summary>Where a part has to be for anything of it, or of its glow, to show.</summary>
    protected Rect View => Camera.View.Grow(2 * Snake.M_Scale);

    protected static Vector2 UpOf(SnakePart part) =>
        part.RunTimeRotation.Normalized() is var up && up != Vector2.Zero ? up : Vector2.UnitY;

    /// <summary>Draws a part, whitened by a boost, by invincibility or by the flash of death.</summary>
    /// <param name="index">Its place from the head, where the light's pulse has got to.</param>
    protected void DrawPart(Painter painter, SnakePart part, Picture? sprite, SnakeShading shading, int index,
        float scale = 1)
    {
        if (sprite == null)
            return;
        var up = UpOf(part);
        float width = part.Scale * scale * sprite.Size.X / PictureUnitsPerSegment;
        float light = shading.LightAt(index);
        if (light > 0)
            painter.DrawWhitenedSprite(sprite, part.BodyPosition, width, up, light);
        else
            painter.DrawSprite(sprite, part.BodyPosition, width, up, Color.White);
    }
}
