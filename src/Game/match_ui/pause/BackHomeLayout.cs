/*
 * Lays out the popup in which BackHomeForm asks whether to leave the match; the form attaches its
 * handlers to Button_Yes and Button_No by name.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="BackHomeForm"/>.</summary>
internal static class BackHomeLayout
{
    /// <summary>
    /// The picture ends at -285 + 120 = -165 and both texts begin at 135 - 270 = -135, which leaves
    /// 30 between them.
    /// </summary>
    [FormLayout("BackHomeForm")]
    public static Node Build() => Popup<BackHomeForm>("pause_title", Hue.Violet, size: new(960, 600),
        Panel("Picture", Theme.Inset,
            Icon("Flag", "Icons/flag", 130).At(48, 36).With(new Sway { Tilt = 5 }),
            Icon("Snake", "Snake_Icon/merge_2", 160).At(-22, -22)).Sized(240).At(-285, 70),
        Body("Question", "pause_question", 540, 120).Aligned(Anchors.Left).At(135, 124),
        Body("Warning", "pause_warning", 540, 84, Theme.Small).Plain(Hue.Pink.Dark).Aligned(Anchors.Left).At(135, 4),
        PinkButton("Button_Yes", "pause_leave", 390).At(-210, -175),
        GreenButton("Button_No", "pause_stay", 390).At(210, -175));
}
