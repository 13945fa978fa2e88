/*
 * Builds the toast's nodes: a padded plate, BgImage, around an icon and MessageTxt. MsgDialogForm
 * finds the plate and the text by these names, so a rename here must be made there too.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="MsgDialogForm"/>. It catches no clicks.</summary>
internal static class MsgDialogLayout
{
    private static readonly BoxStyle Plate = new(Theme.Night.WithAlpha(0.94f), 44)
    {
        Outline = Hue.Violet.Light,
        OutlineWidth = 4,
    };

    [FormLayout("MsgDialogForm")]
    public static Node Build() => Form<MsgDialogForm>(
        Row("BgImage", gap: 24,
                Icon("Icon", "Icons/info", 64),
                Value("MessageTxt", 0).Plain(Color.White).With<LanguageChange>())
            .Set<Arrangement>(row => row.Padding = new(40, 22)).Boxed(Plate).At(0, -330));
}
