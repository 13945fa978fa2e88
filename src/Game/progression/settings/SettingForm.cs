/*
 * Connects the five settings tabs to the services behind them and shows the state that those hold.
 * InitForm binds the buttons, fills the contact page and builds the board and language rows;
 * OnOpen subscribes to notifications, goes back to the first tab and rereads the switches, the
 * food style and the boards. A tab button sets index and calls RefreshBtn, which shows the
 * matching page. Node paths are built from the member names of SettingTab and SettingType, so a
 * renamed member needs the same change in the layout.
 */
using static Coilnest.Game.ZKConstant;

namespace Coilnest.Game;

/// <summary>The settings, on five tabs. Every choice goes to its service at once; the form stores nothing.</summary>
public sealed partial class SettingForm : PopupForm
{
    private const int CopiedText = 4063;

    /// <summary>The tab shown.</summary>
    private SettingTab index = SettingTab.Setting;

    private static PlayerService Player => PlayerService.Instance;

    private Node Toggles => Page(SettingTab.Setting).Find("Toggles");

    /// <summary>
    /// A card's position among its siblings is the number of its food style, for clicks and marks
    /// alike.
    /// </summary>
    private IReadOnlyList<Node> FoodCards => Page(SettingTab.Food).Find("Styles").Children;

    private Image MapBgPreview => Node.Find<Image>("BgImage/MapBgPreview");

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", OnCloseBtnClick);
        Contain.OnClick($"BtnNode/Button_{SettingTab.Setting}", OnButtonSetting);
        Contain.OnClick($"BtnNode/Button_{SettingTab.Contact}", OnButtonContactClick);
        Contain.OnClick($"BtnNode/Button_{SettingTab.Food}", OnButtonFood);
        Contain.OnClick($"BtnNode/Button_{SettingTab.Map}", OnButtonMap);
        Contain.OnClick($"BtnNode/Button_{SettingTab.Language}", OnButtonLanguage);
        // The loop variable is new on each pass, so each handler keeps its own type.
        foreach (var type in Enum.GetValues<SettingType>())
            Toggles.OnClick($"{type}/Switch", () => OnSettingNodeToggleBtnClick((int)type));
        foreach (var (style, card) in FoodCards.Index())
            card.Get<Button>().Clicked += () => OnFoodTypeNodeToggleBtnClick(style);
        InitContact();
        InitLists();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Both subscriptions are paired with the removals in OnClose; without those a closed form
        // would go on reacting to language and board changes.
        ZKNotification.AddNotification(EventId_Setting, OnEvent);
        ZKNotification.AddNotification(MapChangeEventArgs.EventId, OnMapChange);
        // The field still holds the tab of the last showing, so it is reset before RefreshBtn
        // reads it.
        index = SettingTab.Setting;
        RefreshBtn();
        RefreshSettingNodeToggle();
        RefreshFoodTypeNodeToggle();
        ShowMaps();
        RefreshMap();
        SDKManager.Instance.OnEventCount("setting_show");
        SDKManager.Instance.OnEventCountWJ("setting_click");
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ZKNotification.RemoveNotification(EventId_Setting, OnEvent);
        ZKNotification.RemoveNotification(MapChangeEventArgs.EventId, OnMapChange);
    }

    private static void OnBtnCopyClick()
    {
        GameEntry.Platform.CopyToClipboard(GameEntry.ZKConfig.SupportMail);
        UIManager.Instance.ShowTip(MsgDialogData.Create(CopiedText));
    }

    private static void OnBtnFacebookClick() => GameEntry.Platform.OpenUrl(GameEntry.ZKConfig.SocialUrl);

    private static void OnButtonPrivacyClick() => GameEntry.UI.OpenUIForm(UIFormId.PrivacyForm);

    private static void OnButtonChinaClick() => GameEntry.Platform.CustomMethod(ActionName.Personal, "");

    /// <summary>
    /// SettingTab.Map, for example, gives the path PanelBg/MapNode.
    /// </summary>
    private Node Page(SettingTab tab) => Contain.Find($"PanelBg/{tab}Node");

    private void OnCloseBtnClick()
    {
        // The preview is looked up from Node and not from Contain like the pages, so it is
        // switched off by hand before the form is dismissed.
        MapBgPreview.Node.Active = false;
        Dismiss();
    }

    private void InitContact()
    {
        var config = GameEntry.ZKConfig;
        var rows = Page(SettingTab.Contact).Find("Rows");
        rows.Find<Text>("About/Version").Value = $"v{config.VersionName}";
        rows.Find<Text>("MailItem/Text").Value = config.SupportMail;
        // Rows whose address or page the config lacks are hidden. This has to come before the
        // count below, which takes only active rows.
        rows.Find("MailItem").Active = config.SupportMail.Length > 0;
        rows.Find("FacebookItem").Active = config.SocialUrl.Length > 0;
        rows.Find("PersonalItem").Active = config.HasPersonalPage;
        rows.OnClick("MailItem/Button_Copy", OnBtnCopyClick);
        rows.OnClick("FacebookItem/Button_Facebook", OnBtnFacebookClick);
        rows.OnClick("PrivacyItem/Button_Privacy", OnButtonPrivacyClick);
        rows.OnClick("PersonalItem/Button_China", OnButtonChinaClick);

        // The game's picture fills the room that the missing addresses leave.
        var about = rows.Find("About");
        // About is left out of the count, because its own height is what is being worked out from
        // the rows that remain.
        float room = SettingLayout.RoomBeside(rows.Children.Count(row => row.Active && row != about));
        // About takes the whole room that is left. With less than AboutHeight it is hidden
        // altogether, and the version text inside it goes too.
        about.Sized(about.Size.X, room).Active = room >= SettingLayout.AboutHeight;
    }

    private void OnButtonSetting()
    {
        index = SettingTab.Setting;
        RefreshBtn();
    }

    private void OnButtonContactClick()
    {
        index = SettingTab.Contact;
        RefreshBtn();
        // The snake is dressed on each visit to the tab, so it wears the skin in use at that
        // moment.
        Page(index).GetBelow<UISnakeEntity>().ChangeSkin(SkinService.Instance.SnakeSkinData.mSkinId);
    }

    private void OnButtonFood()
    {
        index = SettingTab.Food;
        SDKManager.Instance.OnEventCountWJ("setting_click_food");
        RefreshBtn();
    }

    private void OnButtonMap()
    {
        index = SettingTab.Map;
        SDKManager.Instance.OnEventCountWJ("setting_click_background");
        RefreshBtn();
    }

    private void OnButtonLanguage()
    {
        // The language rows are filled here and not in OnOpen, so the mark is right on each visit.
        // ShowItem also runs on a RefreshLanguage notice, which corrects the mark after a failed
        // change.
        ShowItem();
        index = SettingTab.Language;
        SDKManager.Instance.OnEventCountWJ("setting_click_language");
        RefreshBtn();
    }

    /// <summary>Shows the page of the tab in force, and the board's preview only beside the boards.</summary>
    private void RefreshBtn()
    {
        Contain.Find<Toggle>($"BtnNode/Button_{index}").SetSilently(true);
        foreach (var tab in Enum.GetValues<SettingTab>())
            Page(tab).Active = tab == index;
        // This also hides the preview on opening, when the first tab is in force, although
        // RefreshMap still gives it its picture.
        MapBgPreview.Node.Active = index == SettingTab.Map;
    }

    /// <param name="index">The toggle's <see cref="SettingType"/>.</param>
    private void OnSettingNodeToggleBtnClick(int index)
    {
        // The parameter hides the field of the same name, so index is a switch here and not the
        // tab. The service is told only which setting was pressed, so the switches are read back
        // from it afterwards.
        Player.SetSettingNodeToggle((SettingType)index);
        RefreshSettingNodeToggle();
    }

    private void RefreshSettingNodeToggle()
    {
        foreach (var type in Enum.GetValues<SettingType>())
            Toggles.Find<Toggle>($"{type}/Switch").SetSilently(Player.IsOn(type));
    }

    private void OnFoodTypeNodeToggleBtnClick(int style)
    {
        Player.SetFoodType(style);
        RefreshFoodTypeNodeToggle();
    }

    private void RefreshFoodTypeNodeToggle()
    {
        // Each card is compared with the stored style, so the old mark goes as the new one comes
        // and the previous choice need not be remembered.
        foreach (var (style, card) in FoodCards.Index())
            card.Find(SettingLayout.SelectMark).Active = style == Player.UserData.FoodType;
    }

    /// <summary>The same marks, as the player service reads them.</summary>
    public void RefreshFoodNodeToggle()
    {
        foreach (var (style, card) in FoodCards.Index())
            card.Find(SettingLayout.SelectMark).Active = Player.GetFoodToggleByIndex(style);
    }
}
