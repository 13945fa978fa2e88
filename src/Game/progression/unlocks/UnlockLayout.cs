/*
 * Builds the announcement with all the feature icons stacked in "IconNode". UnlockForm.ShowFeature
 * leaves active only "Image_Light" and the child named after the feature's id, so a new feature
 * needs a child here with its id as name. The rank badge comes from RankIconSkeleton because its
 * look depends on the player's level.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The announcement of a feature. Each feature's icon is named after its row in the unlock table.</summary>
public static class UnlockLayout
{
    [FormLayout("UnlockForm")]
    public static Node Build() => Form<UnlockForm>(Backdrop(), Layer(PopupForm.PanelName,
        Group("IconNode",
            Icon("Image_Light", "Icons/rays", 440).Tinted(Theme.Highlight).With(new Spin { DegreesPerSecond = -60 }),
            Feature(1001, "Icons/tasks", Hue.Blue),
            Feature(1002, "Icons/calendar", Hue.Pink),
            Feature(1003, "Icons/shop", Hue.Pink),
            Feature(1004, "Icons/wheel", Hue.Violet),
            Feature(1005, "Icons/star", Hue.Teal),
            RankIconSkeleton.Build($"{UnlockForm.RankFeature}", 140)),
        Value("Text_Tip", 1400, 60).At(0, -250),
        GreenButton("Button_Continue", "unlock_continue").At(0, -400)));

    private static Node Feature(int id, string icon, Hue hue) =>
        Panel($"{id}", Theme.Raised(hue, 34), Icon("Icon", icon, 80).OnFace()).Sized(116, 126);
}
