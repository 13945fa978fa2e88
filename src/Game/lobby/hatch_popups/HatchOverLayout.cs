/*
 * Lays out the result screen: sky, light, podium and snake, then the captions and the collect
 * button. The flash comes last, over everything, and takes up the white on which HatchForm ended.
 * The row has one star for each real quality, and HatchOverForm activates as many as the skin has
 * earned.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="HatchOverForm"/>.</summary>
internal static class HatchOverLayout
{
    /// <summary>
    /// Centre of the light and the particles. The snake meets it from its own group: -95 + 228 =
    /// 133. That group's origin is at the podium, so scaling makes the snake grow up from there.
    /// </summary>
    private const float SnakeY = 130;

    [FormLayout("HatchOverForm")]
    public static Node Build() => Form<HatchOverForm>(
        Sky(),
        Layer(PopupForm.PanelName,
            Group("Light", Rays("Rays", Color.White.WithAlpha(0.6f), 1250), Glow("Glow", Color.White, 860))
                .At(0, SnakeY),
            Icon("Podium", "Hall/stage", 620).At(0, -95),
            Confetti("Confetti", 130).At(0, SnakeY),
            Group("Image", SnakePreviews.SnakePreview("SnakeNode", new(400, 470)).At(0, 228)).At(0, -95),
            Sparkles("Sparkles", 1100, 640, rate: 9).At(0, SnakeY),
            Ribbon("Title", null, Hue.Pink, 720).At(0, 452),
            Value("Name", 900, Theme.Huge).At(0, -236),
            Row("Grade", 20,
                Panel("Quality", Theme.Card(Hue.Blue), Value("Text", 220, Theme.Small)).Sized(260, 60),
                Row("Stars", 2, Repeat(EggQualities.All.Count, index => Icon($"Star_{index}", "Icons/star", 60))))
                .At(0, -322),
            GreenButton("Btn_OK", "hatch_collect", 440).Sounding(Sounds.Reward).At(0, -444)),
        HatchLayout.Flash());
}
