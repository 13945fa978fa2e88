namespace Coilnest.Game;

/// <summary>
/// Sweeps two bands of light over the image on its node for a while. Lengths are shares of the picture's width.
/// </summary>
public sealed class SetFlowTexMaterial : Graphic
{
    /// <summary>Sweeps a second for each unit of <see cref="speed"/>.</summary>
    private const float SweepsPerSpeed = 0.2f;

    private RasterSize _rasterSize;
    private float _nowTime;
    private float _endMoveTime;

    /// <summary>A sweep with the settings kept in bounds from the start.</summary>
    public SetFlowTexMaterial() => SetShader();

    /// <summary>The colour of the bands.</summary>
    public Color color { get; set; } = Color.Rgb(0xffeb04);

    /// <summary>How bright the bands are: the share of their colour that covers the picture.</summary>
    public float power { get; set; } = 0.55f;

    /// <summary>At 5, the bands cross the picture once a second.</summary>
    public float speed { get; set; } = 5;

    /// <summary>The square of half the wide band's width.</summary>
    public float largeWidth { get; set; } = 0.003f;

    /// <summary>The square of half the narrow band's width.</summary>
    public float littleWidth { get; set; } = 0.0003f;

    /// <summary>The gap between the bands; <see cref="SetShader"/> keeps it within 0 to 0.5.</summary>
    public float length { get; set; } = 0.1f;

    /// <summary>
    /// How far a band's top runs ahead of its bottom; <see cref="SetShader"/> keeps it within 0 to 1.
    /// </summary>
    public float skewRadio { get; set; } = 0.2f;

    /// <summary>The seconds for which the light runs whenever the node is switched on.</summary>
    public float moveTime { get; set; }

    public bool IsRunning => _nowTime < _endMoveTime;

    /// <summary>Starts the light afresh, for some seconds of game time.</summary>
    public void OnWaitAnim(float time) => (_nowTime, _endMoveTime) = (0, time);

    /// <summary>Keeps the gap and the slant within their bounds, and takes up a changed colour or brightness.</summary>
    public void SetShader()
    {
        (length, skewRadio) = (Math.Clamp(length, 0, 0.5f), Math.Clamp(skewRadio, 0, 1));
        Color = color.WithAlpha(color.A * power);
    }

    protected override void OnEnable()
    {
        SetShader();
        OnWaitAnim(moveTime);
    }

    protected override void OnStep()
    {
        if (!IsRunning)
            return;

        _nowTime += Time.Delta;
        SetShader();
    }

    protected override void Draw(Painter painter)
    {
        if (!IsRunning || Node.TryGet<Image>() is not { Picture: { } picture } image)
            return;

        var rect = image.PictureRectIn(painter.Rect);
        var (wide, narrow) = (BandWidth(largeWidth), BandWidth(littleWidth));
        float train = wide + length + narrow;
        float front = float.Lerp(-skewRadio, 1 + train, _nowTime * speed * SweepsPerSpeed % 1);
        DrawBand(front - wide, wide);
        DrawBand(front - train, narrow);

        void DrawBand(float left, float width) => painter.DrawWithin(picture.Silhouette, rect, ref _rasterSize,
            [At(left, 0), At(left + width, 0), At(left + width + skewRadio, 1), At(left + skewRadio, 1)]);

        Vector2 At(float x, float y) => rect.Min + rect.Size * new Vector2(x, y);
    }

    private static float BandWidth(float squaredHalfWidth) => 2 * MathF.Sqrt(MathF.Max(squaredHalfWidth, 0));
}
