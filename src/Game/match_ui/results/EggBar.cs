namespace Coilnest.Game;

/// <summary>
/// The way from egg to egg: the bar fills once in each quality's colour, over the one before, and its egg improves
/// whenever it is full.
/// </summary>
public sealed class EggBar : Behaviour
{
    public const int Segments = (int)EggQualityType.Yellow;
    public const float FillSeconds = Segments * SegmentSeconds;

    private const float SegmentSeconds = 0.35f;
    private const float PercentSecondsPerSegment = 0.25f;

    /// <summary>How long the match has lasted, and how long the next better egg takes.</summary>
    public static string CaptionOf(float playTime) => EggProgress.After(playTime).NextAt is { } next
        ? Texts.Get("results_egg_next", SecondsText.Clock((int)playTime), SecondsText.Clock(next))
        : Texts.Get("results_egg_best", SecondsText.Clock((int)playTime));

    public void Empty(float playTime)
    {
        Node.Find<Text>("Caption").Value = CaptionOf(playTime);
        for (int segment = 0; segment < Segments; segment++)
            SliderOf(segment).Value = 0;
        ShowEgg(1);
        ShowPercent(0);
    }

    /// <summary>Adds the filling to the first <see cref="FillSeconds"/> of a tween.</summary>
    public Tween Fill(Tween show, EggProgress egg)
    {
        int earned = (int)egg.Quality;
        int percent = egg.Share == 0 ? 100 : (int)(egg.Share * 100);
        show.Value(0, percent, Math.Min(earned + 1, Segments) * PercentSecondsPerSegment, ShowPercent);
        for (int segment = 0; segment <= Math.Min(earned, Segments - 1); segment++)
        {
            var (slider, quality) = (SliderOf(segment), segment + 1);
            show.At(segment * SegmentSeconds)
                .Value(0, segment < earned ? 1 : egg.Share, SegmentSeconds, value => slider.Value = value, Ease.Linear);
            if (segment < earned)
            {
                show.At(quality * SegmentSeconds).Call(() => ShowEgg(quality))
                    .Value(1.5f, 1, 0.25f, Node.Find("Icon").SetScale);
            }
        }
        return show;
    }

    private Slider SliderOf(int segment) => Node.Find("Fills").Children[segment].Get<Slider>();

    private void ShowEgg(int quality) => Node.Find<Image>("Icon").Picture = EggProgress.PictureOf(quality);

    private void ShowPercent(float percent) => Node.Find<Text>("Text_Num").Value = $"{(int)percent}%";
}
