namespace Coilnest.Game;

/// <summary>
/// Sweeps two bands of light over the image on its node for a while. Lengths are shares of the picture's width.
/// </summary>
public sealed class SetFlowTexMaterial : Graphic
{
    private RasterSize _rasterSize;
    private float _nowTime;
    private float _endMoveTime;

    public SetFlowTexMaterial() => Color = Color.Rgb(0xffeb04, alpha: 0.55f);

    /// <summary>How bright the bands are: the opacity of their colour.</summary>
    public float power
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Sweeps a second.</summary>
    public float speed { get; set; } = 1;

    public float largeWidth { get; set; } = 0.11f;

    public float littleWidth { get; set; } = 0.035f;

    /// <summary>The gap between the bands, up to 0.5.</summary>
    public float length { get; set => field = Math.Clamp(value, 0, 0.5f); } = 0.1f;

    /// <summary>How far a band's top runs ahead of its bottom, up to 1.</summary>
    public float skewRadio { get; set => field = Math.Clamp(value, 0, 1); } = 0.2f;

    /// <summary>The seconds for which the light runs whenever the node is switched on.</summary>
    public float moveTime { get; set; }

    public bool IsRunning => _nowTime < _endMoveTime;

    /// <summary>Starts the light afresh, for some seconds of game time.</summary>
    public void OnWaitAnim(float time) => (_nowTime, _endMoveTime) = (0, time);

    protected override void OnEnable() => OnWaitAnim(moveTime);

    protected override void OnStep() => _nowTime += Time.Delta;

    protected override void Draw(Painter painter)
    {
        if (!IsRunning || Node.TryGet<Image>() is not { Picture: { } picture } image)
            return;

        var rect = image.PictureRectIn(painter.Rect);
        float train = largeWidth + length + littleWidth;
        float front = float.Lerp(-skewRadio, 1 + train, _nowTime * speed % 1);
        DrawBand(front - largeWidth, largeWidth);
        DrawBand(front - train, littleWidth);

        void DrawBand(float left, float width) => painter.DrawWithin(picture.Silhouette, rect, ref _rasterSize,
            [At(left, 0), At(left + width, 0), At(left + width + skewRadio, 1), At(left + skewRadio, 1)]);

        Vector2 At(float x, float y) => rect.Min + rect.Size * new Vector2(x, y);
    }
}
