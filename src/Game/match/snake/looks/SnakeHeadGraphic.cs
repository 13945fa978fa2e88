namespace Coilnest.Game;

/// <summary>Draws the segment under the face of a snake that has no head of its own.</summary>
public sealed class SnakeHeadGraphic : SnakeGraphic
{
    public const float HeadScale = 1.2f;

    protected override void Draw(Painter painter) =>
        DrawPart(painter, Snake.Head, Snake.headSprite, Snake.Head.mBlock ?? Snake.mBodyBlock, 0, HeadScale);
}
