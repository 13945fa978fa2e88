namespace Coilnest.Game;

/// <summary>A soft shadow beneath the segments of a preview, which are its node's children.</summary>
internal sealed class SnakeShadow : Graphic
{
    private const float Width = 78;
    private static readonly Vector2 Offset = new(2, -10);

    private Picture? _blot;

    protected override void Draw(Painter painter)
    {
        _blot ??= UIUtils.GetSprite("Snake_Body/shadow");
        if (_blot == null)
            return;

        for (int i = 0; i < Node.Children.Count; i++)
        {
            var segment = Node.Children[i];
            float width = Width * MathF.Min(1, segment.Scale.X);
            painter.DrawSprite(_blot, segment.Position + Offset, width, 0, Color.White);
        }
    }
}
