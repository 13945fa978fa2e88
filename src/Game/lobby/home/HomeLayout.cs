/*
 * Builds the lobby's node tree out of small functions, one for each area, which Build puts
 * together. The node names are a contract: HomeForm and HomePaths look nodes up by path, so
 * renaming or re-nesting one here breaks its lookup there. Some content is left open, such as
 * icons with a null picture, and is filled in by HomeForm's refresh methods.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>
/// The look of <see cref="HomeForm"/>: the snake on the left, the nests on the right, a menu on each side.
/// </summary>
internal static class HomeLayout
{
    /// <summary>
    /// The middle of the snake's half. The start hint is placed from it too, at -375 + 385 = 10, so
    /// both move together when it changes.
    /// </summary>
    private const float StageX = -375;
    private const float ButtonRowY = -420;
    /// <summary>
    /// Shared by the two menus, which also start at the same height, 172 below the top, so that
    /// their rows stay level.
    /// </summary>
    private const float MenuGap = 50;

    /// <summary>
    /// The start hint and the debug panel begin hidden: GiveStartingEggs shows the first at its
    /// tutorial step, and InitForm shows the second if IsGM is set.
    /// </summary>
    [FormLayout("HomeForm")]
    public static Node Build() => Form<HomeForm>(
        RollingSky(),
        Layer("Contain", Middle(), PlayerPlate(), LeftMenu(), RightMenu(), Top(), CurrencyHeader(),
            Layer("FlyItemNode", Icon("FlyItem", null, 96).Hidden())),
        MergeLayout.Build(NestLayout.Hatchery().At(395, 22), HatcheryButtons()),
        StartPlayingHint(),
        GMtool.Panel().Hidden());

    /// <summary>
    /// Positions inside are relative to StageX. The two buttons leave a gap of 20: the left one
    /// ends at -210 + 140 = -70, the right one begins at 152 - 202 = -50.
    /// </summary>
    private static Node Middle() => Group("MiddleNode",
        StageLayout.Stage().At(0, -72),
        StageLayout.Snake().At(0, 152),
        ButtonFace("SartGameBtn", Hue.Blue, 280, 150, Label("Text", "home_modes", 236, Theme.Large).OnFace())
            .At(-210, ButtonRowY),
        QuickGameButton().At(152, ButtonRowY)).At(StageX, 0);

    /// <summary>
    /// The finger starts at alpha 0 because UpdateLeisureTimer makes it active well before the
    /// first wave; only Reach fades it in. Its resting and reaching points in HomeForm are measured
    /// against this button's width of 404.
    /// </summary>
    private static Node QuickGameButton() => ButtonFace("QuickGameBtn", Hue.Green, 404, 150,
        Panel("Mode", Theme.Card(Hue.Slate, 26) with { OutlineWidth = 4 },
            Icon("Icon", null, 96).With(new Sway { Tilt = 5 })).Sized(108).At(-130, 0).OnFace(),
        Label("Text", "home_play", 230, 68).At(52, 22),
        Value("ModeName", 230, Theme.Tiny).Colored(Theme.Cream).At(52, -36),
        Icon("Finger", "Icons/hand", 110).Rotated(70).Faded(0));

    /// <summary>
    /// Ten lower than the snake's button row, as these buttons are 130 high and not 150: -430 - 65
    /// and -420 - 75 both give -495, so the feet of the rows line up.
    /// </summary>
    private static Node HatcheryButtons() => Group("ButtonNode",
        TextButton("HatchBtn", "home_quick_hatch", Hue.Gold, 358, 130, "Common/ui_Com_Egg_1")
            .Holding(Badge("Ready").Hidden()).At(-187, 0),
        TextButton("CabinBtn", "home_collection", Hue.Violet, 358, 130, "Icons/snake")
            .Holding(RedDot(RedDotType.MuseumGetNew)).At(187, 0)).At(395, ButtonRowY - 10);

    /// <summary>
    /// The plate and the rank button on it can both be pressed, so the inner one has a HitMargin of
    /// 0 to keep its touch area to its own face. ReadsSpans is off for the name, which is whatever
    /// GetName returns.
    /// </summary>
    private static Node PlayerPlate() => Panel("PlayerNode", Theme.Plate,
            Panel("IconNode", Theme.Card(Hue.Blue, 24), Icon("ImageIcon", null, 96)).Sized(108).At(Anchors.Left, 62, 0),
            Value("Text_Name", 236, 36).Aligned(Anchors.Left).Set<Text>(text => text.ReadsSpans = false)
                .Dock(Anchors.Left, 130, 28),
            Value("Text_Level", 100, Theme.Small).Colored(Theme.Highlight).Aligned(Anchors.Right)
                .Dock(Anchors.Right, -20, 28),
            Panel("Button_Player", Theme.Card(Hue.Slate, 22) with { OutlineWidth = 3 },
                    Icon("Icon", null, 56).At(Anchors.Left, 22, 0),
                    Value("Text_Rank", 150, 28).Colored(Hue.Orange.Light).At(4, 0),
                    Icon("Arrow", "Icons/chevron_right", 26).At(Anchors.Right, -20, 0),
                    RedDot(RedDotType.LevelPass).Scaled(0.8f).At(36, 0))
                .Sized(240, 46).At(Anchors.Left, 252, -26).Pressable().Set<Button>(button => button.HitMargin = 0))
        .Sized(490, 124).Dock(Anchors.TopLeft, 36, -20).Centered().Pressable();

    private static Node Top() => Layer("TopNode",
        IconButton("SettingBtn", "Icons/gear", Hue.Slate, 96).At(Anchors.TopRight, -100, -74),
        Promotion().At(Anchors.TopLeft, 300, -262),
        Value("Text_Code", 200, 22).Plain(Theme.Lilac.WithAlpha(0.45f)).Aligned(Anchors.Right)
            .Dock(Anchors.BottomRight, -24, 10));

    /// <summary>
    /// TimeNode is a child of the button, so it disappears with the offer, while
    /// RefreshPromotionTime can also hide it alone and leave the offer up.
    /// </summary>
    private static Node Promotion() => Group("PromotionBtn",
        Glow("Glow", Theme.Highlight.WithAlpha(0.5f), 210).At(0, 22),
        Icon("Icon", "Icons/gift", 104).At(0, 22).With(new Sway { Tilt = 7, Swell = 0.04f, Period = 1.6f }),
        Label("Text", "home_offer", 150, 28).At(0, -40),
        Panel("TimeNode", Theme.Plate, Value("Text_Name", 152, 24).Plain(Theme.Highlight)).Sized(170, 34).At(0, -78))
        .Sized(130, 150).Pressable();

    private static Node LeftMenu() => Column("LeftBtnNode", MenuGap,
        MenuButton("SignBtn", "home_sign_in", "Icons/calendar", Hue.Pink).Holding(RedDot(RedDotType.SignIn)),
        MenuButton("TaskBtn", "home_tasks", "Icons/tasks", Hue.Blue).Holding(RedDot(RedDotType.TaskAndChallenge)),
        MenuButton("TurntableBtn", "home_wheel", "Icons/wheel", Hue.Violet).Holding(RedDot(RedDotType.LuckyWheel)),
        MenuButton("TalentBtn", "home_talents", "Icons/star", Hue.Teal).Holding(RedDot(RedDotType.Talent)),
        MenuButton("BurstBtn", "home_burst", "Icons/bolt", Hue.Orange).Holding(
            Tag("Text_Name"),
            Badge("ReddotItem").Set<Text>(text => text.Value = "!"),
            Sparkles("OnGoingEffect", 140, 140, rate: 14).Hidden())).Dock(Anchors.TopLeft, 44, -172);

    /// <summary>
    /// RefreshPurchase switches NoADBtn off once the ad-free item is owned. The speed-up and
    /// storage buttons are also targets of tutorial hints, through HomePaths.
    /// </summary>
    private static Node RightMenu() => Column("RightBtnNode", MenuGap,
        MenuButton("ShopButton", "home_shop", "Icons/shop", Hue.Pink).Holding(RedDot(RedDotType.FreeDiamond)),
        MenuButton("RankingBtn", "home_ranking", "Icons/trophy", Hue.Blue).Holding(RedDot(RedDotType.Rank)),
        MenuButton("AllSpeedUpBtn", "home_speed_up", "Icons/fast_forward", Hue.Teal)
            .Holding(Tag("TimeText"), Icon("Break", "Icons/video", 50).At(Anchors.TopRight, -8, -8)),
        MenuButton("NoADBtn", "home_no_breaks", "Icons/no_ads", Hue.Gold),
        MenuButton("EggStorageBoxButton", "home_storage", "Icons/box", Hue.Green).Holding(Badge("Count")))
        .Dock(Anchors.TopRight, -42, -172);

    /// <summary>A short text over the foot of a menu button's icon.</summary>
    private static Node Tag(string name) => Value(name, 104, 28).Colored(Theme.Highlight).At(0, -28);

    /// <summary>Right of the snake's name, which it would hide, with its tail on the Play button.</summary>
    private static Node StartPlayingHint() => Group("HintNode",
            Panel("Tail", Theme.Card(new(Theme.Cream, Theme.Cream, Theme.Cream), 8)).Sized(48).Rotated(45).At(-165, -82),
            Panel("Bubble", Theme.Paper with { LipHeight = 10, Radius = 36 },
                Body("Text", "home_start_playing", 360, 130, 34).OnFace()).Sized(420, 170))
        .At(StageX + 385, -226).Bobbing(8).Hidden();
}
