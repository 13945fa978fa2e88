/*
 * Builds the quit dialog: a bobbing nest beside the question, above a button to stay and one to
 * leave, whose names are those that QuitForm binds its click handlers to.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="QuitForm"/>.</summary>
internal static class QuitLayout
{
    [FormLayout("QuitForm")]
    public static Node Build() => Popup<QuitForm>("quit_title", Hue.Pink, size: new(920, 560),
        Panel("Nest", Theme.Inset, Icon("Icon", "Icons/nest", 170).Bobbing(5)).Sized(220).At(-270, 60),
        Body("Question", "quit_question", 500, 210).Aligned(Anchors.Left).At(130, 60),
        BlueButton("Button_No", "quit_stay").At(-195, -160),
        PinkButton("Button_Yes", "quit_leave").At(195, -160));
}
