namespace Coilnest.Game;

/// <summary>
/// A button in the shape of the image on its node: clicks pass where that is more than half transparent.
/// </summary>
public sealed class UIAlphaButton : Button
{
    private const float Threshold = 0.5f;

    public override bool Catches(Vector2 point)
    {
        var image = Node.Get<Image>();
        var rect = image.PictureRectIn(Node.Rect);
        return rect.Contains(point) && image.Picture?.OpacityAt((point - rect.Min) / rect.Size) >= Threshold;
    }
}
