/*
 * Builds the tree that LoadingForm drives: Image_BG with the controls, hint and bar, and beside it
 * the matching panel, which starts hidden. ShowMatching swaps the two, so they must stay siblings.
 * The form finds its nodes by path, and renaming one here breaks that lookup.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="LoadingForm"/>.</summary>
internal static class LoadingLayout
{
    [FormLayout("LoadingForm")]
    public static Node Build() => Form<LoadingForm>(
        RollingSky(),
        Layer("Image_BG",
            Controls("Steer", "loading_steer", "loading_steer_how", "Icons/mouse", Icon("Keys", "Icons/keyboard", 130))
                .At(-700, 150),
            Controls("Boost", "loading_boost", "loading_boost_how", "Icons/mouse_right", SpaceBar()).At(700, 150),
            Hint().At(0, 150),
            Bar().At(0, -400)),
        MatchIngPanel.Build().Hidden());

    /// <summary>
    /// Picture and title start as null because LoadingForm.ShowHint fills them in for the current
    /// mode, and it also switches TeamHintNode on for TeamMode only.
    /// </summary>
    private static Node Hint() => Icon("HintImage", null, 0).Sized(960, 540).Holding(
        Ribbon("Title", null, Hue.Green).At(Anchors.Top, 0, 8),
        Value("Hint", 1400, 44).Wrapped(124).At(Anchors.Bottom, 0, -96),
        Panel("TeamHintNode", Theme.Card(Hue.Violet),
            Icon("Icon", "Icons/shield", 84).At(Anchors.Left, 14, 0),
            Label("Text", "loading_team_hint", 620, Theme.Small).At(24, 0)).Sized(720, 64).At(Anchors.Bottom, 0, 8));

    private static Node Controls(string name, string titleKey, string howKey, string mouse, Node keys) =>
        Panel(name, Theme.Board,
            Label("Title", titleKey, 320, Theme.Large).Colored(Theme.Highlight).At(0, 140),
            Row("Devices", 16, Icon("Mouse", mouse, 124), keys).At(0, 24),
            Body("How", howKey, 330, 124, 30).Plain(Color.White).At(0, -120)).Sized(380, 410);

    private static Node SpaceBar() => Panel("Key", Theme.Raised(Hue.Silver, 14),
        Label("Text", "loading_space", 140, Theme.Tiny).Plain(Theme.Ink).OnFace()).Sized(170, 70);

    /// <summary>A snake's face rides on the end of the fill, on its way to an apple.</summary>
    private static Node Bar()
    {
        var bar = ProgressBar("Slider", Hue.Green, 1200, 56);
        // As a child of the fill, anchored to its right end, the head moves with the bar without
        // any code per frame.
        bar.Find("Track/Fill").Add(
            Icon("Head", "Icons/snake", 116).At(Anchors.Right, -16, 0).With(new Sway { Tilt = 9, Period = 0.5f }));
        // Index 0 puts the goal ahead of the track among the bar's children, so the fill and its
        // head come later in the order.
        bar.Add(Icon("Goal", "Icons/food", 100).At(Anchors.Right, -10, 6).Pulsing()).SiblingIndex = 0;
        return bar;
    }
}
