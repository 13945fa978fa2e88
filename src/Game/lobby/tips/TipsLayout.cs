/*
 * Builds the tip popup: a card of pictures, the description, a green confirm button and a close
 * button. The pictures are named after the values of TipsType, by which TipsForm switches them.
 * Those made of two icons are wrapped in a group, so that one switch hides both. The description
 * and the button's text start empty and get their words through LanguageChange.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="TipsForm"/>, with one picture for each kind of tip.</summary>
internal static class TipsLayout
{
    [FormLayout("TipsForm")]
    public static Node Build() => Popup<TipsForm>("tips_title", Hue.Blue, size: new(1040, 620),
        LitCard("Card", Hue.Violet, 310, 300,
            Group(nameof(TipsType.ReplaceEggTip),
                Icon("Old", "Common/ui_Com_Egg_1", 120).At(-70, -35).Rotated(14),
                Icon("New", "Common/ui_Com_Egg_5", 190).At(40, 10).Bobbing(6)),
            Group(nameof(TipsType.UnlockNestTip),
                Icon("Nest", "Icons/nest", 220).At(-10, 15),
                Icon("Lock", "Icons/lock_open", 110).At(75, -60).Bobbing(6)),
            Icon(nameof(TipsType.EggStorageOpenTip), "Icons/box", 220).Bobbing(6)).At(-305, 70),
        Body("DecText", null, 570, 290).Aligned(Anchors.Left).With<LanguageChange>().At(175, 70),
        ButtonFace("Btn_AD", Hue.Green, 440, 120,
            Row("Content", 16, Icon("Image", "Icons/video", 70), Value("Txt_Free", 0, 46).With<LanguageChange>())
                .OnFace()).At(0, -185),
        CloseButton("Btn_Close"));
}
