using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="ConfirmForm"/>. It names no text and no sound, as neither is loaded yet.</summary>
internal static class ConfirmLayout
{
    public static Node Build() => Form<ConfirmForm>(
        Backdrop(),
        Panel("Contain", Theme.Paper,
            Icon("Icon", "Icons/globe", 150).At(Anchors.Top, 0, -10),
            Body("MessageText", null, 780, 210).At(0, 50),
            Row("Buttons", gap: 40,
                TextButton("Button_Cancel", null, Hue.Pink).Sounding(AniButton.Silent),
                TextButton("Button_Confirm", null, Hue.Green).Sounding(AniButton.Silent)).At(0, -145))
            .Sized(900, 520));
}
