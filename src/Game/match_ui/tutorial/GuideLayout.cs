/*
 * Builds the tutorial's dark mask, its four tips, the control hints and the skip button. GuideForm
 * hides all children of "TipNode" and "Hints" before each tip, then reveals by name those that the
 * tip needs. Names here are therefore part of the form's logic, and a new hint stays hidden until
 * the form reveals it.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="GuideForm"/>.</summary>
internal static class GuideLayout
{
    /// <summary>From the corner to the middle of the match display's map.</summary>
    private const float MapInset = 156;

    /// <summary>
    /// The mask carries the Button whose click continues the tutorial. "OnMap" and the map hint
    /// share MapInset, so the spotlight and the arrow keep to the same point when it changes.
    /// </summary>
    [FormLayout("GuideForm")]
    public static Node Build() => Form<GuideForm>(
        Layer("BgImage",
            Group("OnSnake").Sized(330).With(new Spotlight { Radius = float.MaxValue }),
            Group("OnMap").Sized(270).At(Anchors.BottomLeft, MapInset, MapInset).With<Spotlight>()).With<Button>(),
        Layer("TipNode",
            Tip("Tip1", "guide_steer_title", "guide_steer", "Icons/snake", Hue.Green),
            Tip("Tip2", "guide_eat_title", "guide_eat", "Icons/food", Hue.Pink),
            Tip("Tip3", "guide_boost_title", "guide_boost", "Icons/bolt", Hue.Orange),
            Tip("Tip4", "guide_map_title", "guide_map", "Icons/pin", Hue.Blue)),
        Layer("Hints",
            Steering().At(-560, -60),
            Boosting().At(560, -60),
            Map().At(Anchors.BottomLeft, MapInset, MapInset),
            Group("Text_Tip", Label("Text", "guide_continue", 800).Colored(Theme.Highlight).Pulsing(0.03f))
                .At(0, -380)),
        TextButton("Btn_Skip", "guide_skip", Hue.Slate, 300, 84, "Icons/fast_forward").At(Anchors.Bottom, 0, 64));

    /// <summary>
    /// The name must equal a GuideType member, since the form looks for "TipNode/" plus the current
    /// tip. All tips take the same place because one shows at a time.
    /// </summary>
    private static Node Tip(string name, string titleKey, string key, string icon, Hue hue) =>
        Panel(name, Theme.Paper with { Radius = 44, LipHeight = 14 },
            Icon("Icon", icon, 140).At(Anchors.Left, 110, 6).Bobbing(5),
            Body("Text", key, 760, 116, 38).At(80, -14),
            Ribbon("Title", titleKey, hue, 480, 96).At(Anchors.Top, 0, 4)).Sized(1020, 220).At(0, 330);

    /// <summary>
    /// Shown with Tip1 and again with Tip3, where it stands beside the boost controls.
    /// </summary>
    private static Node Steering() => Controls("JoystickNode", "guide_steer_controls",
        Icon("Stick", "Guide/stick", 220).At(-130, 40).Holding(
            Icon("Mouse", "Icons/mouse", 120).With(new Sway { Offset = new(44, 18), Period = 1.8f })),
        Icon("Keys", "Icons/keyboard", 200).At(146, 40));

    private static Node Boosting() => Controls("SpeedUpNode", "guide_boost_controls",
        Icon("Mouse", "Icons/mouse_right", 170).At(-150, 40).Pulsing(),
        Icon("Keys", "Guide/space", 220).At(130, 40));

    /// <summary>
    /// Panels 560 wide, placed at -560 and 560, leave 560 clear between them; widening them narrows
    /// the view of the snake.
    /// </summary>
    private static Node Controls(string name, string key, Node mouse, Node keys) => Panel(name, Theme.Board,
        mouse, keys, Label("Text", key, 500, Theme.Small).At(0, -124)).Sized(560, 360);

    /// <summary>
    /// The arrow stands right of and above the map's middle. The way back from (240, 130) runs at
    /// about 208 degrees, hence the turn of 210; moving the arrow calls for a new angle.
    /// </summary>
    private static Node Map() => Group("MiniMapForm",
        Icon("MiniMapSelect", "Icons/arrow_right", 130).Rotated(210).At(240, 130)
            .With(new Sway { Offset = new(14, 8), Period = 0.9f }));
}
