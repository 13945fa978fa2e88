/*
 * Builds the node tree of the settings form: a backdrop, then a sheet with the tab column on the
 * left and the pages stacked in one group on the right. Build calls one builder for each page, and
 * these share small builders for cards, hints and rows. Other code finds the nodes by name, as
 * SettingMapItem does with Icon, Name and SelectMark, so a rename here breaks a lookup, not the
 * build.
 */
using static Coilnest.Game.Kit;
using static Coilnest.Game.SnakePreviews;

namespace Coilnest.Game;

/// <summary>The look of <see cref="SettingForm"/>: tabs down the left, their pages on the right.</summary>
internal static class SettingLayout
{
    /// <summary>What a card shows while it is the chosen one.</summary>
    public const string SelectMark = "ImageSelect";

    /// <summary>The least height at which the game's picture is worth showing on the contact page.</summary>
    public const float AboutHeight = 380;

    /// <summary>
    /// Two options of 550 with a gap of 20 fill it exactly; three food cards take 3 * 350 + 2 * 26
    /// = 1102.
    /// </summary>
    private const float PageWidth = 1120;
    /// <summary>
    /// With the top margin of 16, two rows of boards (2 * 254 + 20) or four of languages (4 * 117 +
    /// 3 * 20) take 544; more must scroll.
    /// </summary>
    private const float ListHeight = 560;

    /// <summary>The height that so many rows leave of the contact page.</summary>
    public static float RoomBeside(int contactRows) => 640 - contactRows * 130;

    /// <summary>
    /// The pages are built at one spot and none is hidden here, so which one shows has to be
    /// settled at run time.
    /// </summary>
    [FormLayout("SettingForm")]
    public static Node Build() => Form<SettingForm>(
        Backdrop().Holding(Layer("MapBgPreview").With(new Image { Mode = ImageMode.Tile, Opaque = true })),
        Sheet(PopupForm.PanelName, "setting_title", Hue.Violet, new(1600, 820),
            Column("BtnNode", 20,
                SideTab(SettingTab.Setting, "setting_tab_options", "Icons/gear"),
                SideTab(SettingTab.Food, "setting_tab_food", "Icons/food"),
                SideTab(SettingTab.Map, "setting_tab_board", "Icons/pin"),
                SideTab(SettingTab.Language, "setting_tab_language", "Icons/globe"),
                SideTab(SettingTab.Contact, "setting_tab_about", "Icons/info")).With<ToggleGroup>().At(-580, -12),
            Group("PanelBg", Options(), Contact(), Food(), Boards(), Languages()).At(192, -12),
            CloseButton("CloseBtn")));

    /// <summary>
    /// The button takes its name from the enum member, while page names such as FoodNode are
    /// literals: renaming a member changes the button alone.
    /// </summary>
    private static Node SideTab(SettingTab tab, string key, string icon) =>
        Tab($"Button_{tab}", key, Hue.Violet, 340, 112)
            .Set<Text>(text => text.Node.Sized(220, 52).At(40, 0).OnFace().Aligned(Anchors.Left))
            .Holding(Icon("Icon", icon, 68).At(-116, 0).OnFace());

    private static Node Options() => Group("SettingNode", Grid("Toggles", columns: 2, gap: 20,
        Option(SettingType.Music, "Icons/music", "setting_music", "setting_music_hint"),
        Option(SettingType.Sounds, "Icons/sound", "setting_sounds", "setting_sounds_hint"),
        Option(SettingType.Interface, "Icons/eye", "setting_interface", "setting_interface_hint"),
        Option(SettingType.Overlay, "Icons/mode_survival", "setting_overlay", "setting_overlay_hint"),
        Option(SettingType.Joystick, "Icons/mouse", "setting_joystick", "setting_joystick_hint"),
        Option(SettingType.Shock, "Icons/vibrate", "setting_vibration", "setting_vibration_hint")));

    private static Node Option(SettingType type, string icon, string key, string hint) => Panel($"{type}", Theme.Inset,
        Icon("Icon", icon, 88).At(-208, 38),
        Label("Name", key, 250, 36).Aligned(Anchors.Left).At(-24, 38),
        Switch("Switch").At(184, 38),
        Body("Hint", hint, 496, 72, Theme.Tiny).Aligned(Anchors.Left).At(0, -50)).Sized(550, 200);

    private static Node Food() => Group("FoodNode",
        Question("setting_food_hint"),
        Row("Styles", 26,
            FoodCard(FoodType.Cake, "setting_food_cake"),
            FoodCard(FoodType.Vegetables, "setting_food_vegetables"),
            FoodCard(FoodType.Fruits, "setting_food_fruits")).At(0, -50));

    /// <summary>
    /// Shows at most six foods of the style. The negative gap makes the icons overlap, so that two
    /// columns take 2 * 176 - 58 = 294 of the tray's 306.
    /// </summary>
    private static Node FoodCard(FoodType style, string key) => Choice($"{style}", 350, 530,
        Panel("Tray", Theme.Board with { Radius = 24 },
            Grid("Food", columns: 2, gap: -58, Tables.All<ZKFoodInfo>().Where(food => food.Type == (int)style).Take(6)
                .Select(food => Icon($"{food.Id}", $"Food_{food.AssetName}", 176)))).Sized(306, 406).At(0, 40),
        Label("Name", key, 310).At(0, -212))
        .Set(card => card.Find($"{SelectMark}/Tick").At(-22, -14));

    /// <summary>
    /// SettingMapItem replaces the picture, empty here, and sets the key of Name from the board's
    /// id, so setting_board_1 is just a start value.
    /// </summary>
    private static Node Boards() => ListPage("MapNode", "setting_board_hint", columns: 2,
        Choice("Item", 528, 254,
            Icon("Icon", null, 214).At(-136, 0),
            Label("Name", "setting_board_1", 250, 46).At(118, 0)));

    private static Node Languages() => ListPage("LanguageNode", "setting_language_hint", columns: 2,
        Choice("Item", 528, 117, Value("BaseText", 420, 44).Plain()));

    /// <summary>
    /// The Rows grid starts empty, and the item stands hidden outside the scroll view as the
    /// pattern for its cards.
    /// </summary>
    private static Node ListPage(string name, string hintKey, int columns, Node item) => Group(name,
        Question(hintKey),
        Scroll("Scroll View", PageWidth, ListHeight,
            Column("Content", 0, Group("Margin").Sized(16), Grid("Rows", columns, gap: 20))).At(0, -42),
        item.Hidden());

    private static Node Question(string key) => Body("Hint", key, PageWidth, 70).At(0, 284);

    /// <summary>
    /// The mark holds both the gold face and the tick, so one Active switch on it shows or hides
    /// the two together.
    /// </summary>
    private static Node Choice(string name, float width, float height, params IEnumerable<Node> children) =>
        Panel(name, Theme.Inset, Panel(SelectMark, Theme.Card(Hue.Gold), Tick()).Stretch())
            .Holding(children).Sized(width, height).Pressable().Set<Button>(button => button.HitMargin = 0);

    private static Node Tick() =>
        Icon("Tick", "Icons/check", 72).At(Anchors.TopRight, -48, -52).Set(tick => tick.SortOffset = 1);

    /// <summary>
    /// Each row adds 112 and a gap of 18, the 130 that RoomBeside takes off. Two rows leave 640 -
    /// 260 = 380, just AboutHeight; a third leaves 250, too little for the picture.
    /// </summary>
    private static Node Contact() => Group("ContactNode", Column("Rows", 18,
        About(),
        ContactRow("MailItem", "Icons/edit", null, TextButton("Button_Copy", "setting_copy", Hue.Blue, 260, 88)),
        ContactRow("FacebookItem", "Icons/share", "setting_social", OpenButton("Button_Facebook")),
        ContactRow("PrivacyItem", "Icons/shield", "setting_privacy", OpenButton("Button_Privacy")),
        ContactRow("PersonalItem", "Icons/lock", "setting_personal", OpenButton("Button_China"))));

    private static Node About() => Panel("About", Theme.Card(Hue.Violet),
        Rays("Rays", Color.White.WithAlpha(0.5f), 360).At(-340, 0),
        SnakePreview("Snake", new(300, 320)).At(-340, 0),
        Label("Name", "setting_game_name", 620, 96).Colored(Theme.Highlight).At(190, 90),
        Label("Motto", "setting_motto", 620, 36).Wrapped(110).At(190, -30),
        Value("Version", 300, Theme.Tiny).At(190, -130)).Sized(PageWidth, AboutHeight);

    private static Node OpenButton(string name) => TextButton(name, "setting_open", Hue.Blue, 260, 88);

    /// <summary>
    /// The text runs from 136 to 796, which keeps it clear of the button, whose left edge is at
    /// 1120 - 146 - 130 = 844.
    /// </summary>
    private static Node ContactRow(string name, string icon, string? key, Node button) => Panel(name, Theme.Inset,
        Icon("Icon", icon, 80).At(Anchors.Left, 70, 0),
        Value("Text", 660).Keyed(key).Plain().Aligned(Anchors.Left).Dock(Anchors.Left, 136),
        button.At(Anchors.Right, -146, 0)).Sized(PageWidth, 112);
}
