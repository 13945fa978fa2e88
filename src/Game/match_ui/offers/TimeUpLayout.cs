/*
 * Lays out the popup that TimeUpForm drives; the form finds its texts, buttons and countdown by
 * these node names, spelling included.
 */
using static Coilnest.Game.Kit;
using static Coilnest.Game.ResultPieces;

namespace Coilnest.Game;

/// <summary>The look of <see cref="TimeUpForm"/>.</summary>
internal static class TimeUpLayout
{
    /// <summary>
    /// The countdown rounds up, so 4.2 seconds left read 5 and the last second reads 1, where the
    /// dials of the revive offer would read 4 and 0.
    /// </summary>
    [FormLayout("TimeUpForm")]
    public static Node Build() => Popup<TimeUpForm>("timeup_title", Hue.Orange, size: new(1120, 800),
        Rays("Rays", Hue.Gold.Base.WithAlpha(0.45f), 420).At(-290, 150),
        OfferCountdown.Build(270, roundsUp: true).At(-290, 150),
        Icon("Watch", "Icons/stopwatch", 130).At(-180, 56).With(new Sway { Tilt = 10, Period = 0.5f }),
        Body("Question", "timeup_question", 540, 240).Aligned(Anchors.Left).At(210, 146),
        Row("Figures", 20,
            Figure("Rank", "Text_Rank", "results_place", "Icons/flag"),
            Figure("Welght", "Text_Welght", "results_score", "Icons/trophy", 380),
            Figure("Gold", "Text_Gained", "breakdown_gems", GemIcon)).At(0, -100),
        BreakButton("Btn_RebornByAD", "timeup_button", 520, 130).At(0, -276),
        CloseButton("Btn_Close"));
}
