using static Coilnest.Game.ZKConstant;

namespace Coilnest.Game;

/// <summary>The settings, on five tabs. Every choice goes to its service at once; the form stores nothing.</summary>
public sealed partial class SettingForm : PopupForm
{
    private const int CopiedText = 4063;

    private static PlayerService Player => PlayerService.Instance;

    private Node Toggles => Page(SettingTab.Setting).Find("Toggles");

    private IReadOnlyList<Node> FoodCards => Page(SettingTab.Food).Find("Styles").Children;

    private Image MapBgPreview => Node.Find<Image>("BgImage/MapBgPreview");

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", OnCloseBtnClick);
        foreach (var tab in Enum.GetValues<SettingTab>())
            Contain.OnClick($"BtnNode/Button_{tab}", () => OnTabClick(tab));
        foreach (var type in Enum.GetValues<SettingType>())
            Toggles.OnClick($"{type}/Switch", () => OnSettingNodeToggleBtnClick(type));
        foreach (var (style, card) in FoodCards.Index())
            card.Get<Button>().Clicked += () => OnFoodTypeNodeToggleBtnClick(style);
        InitContact();
        InitLists();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ZKNotification.AddNotification(EventId_Setting, OnEvent);
        ZKNotification.AddNotification(MapChangeEventArgs.EventId, OnMapChange);
        RefreshBtn(SettingTab.Setting);
        RefreshSettingNodeToggle();
        RefreshFoodTypeNodeToggle();
        m_SelectIndex = -1;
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

    private Node Page(SettingTab tab) => Contain.Find($"PanelBg/{tab}Node");

    private void OnCloseBtnClick()
    {
        MapBgPreview.Node.Active = false;
        Dismiss();
    }

    private void InitContact()
    {
        var config = GameEntry.ZKConfig;
        var rows = Page(SettingTab.Contact).Find("Rows");
        rows.Find<Text>("About/Version").Value = $"v{config.VersionName}";
        rows.Find<Text>("MailItem/Text").Value = config.SupportMail;
        rows.Find("MailItem").Active = config.SupportMail.Length > 0;
        rows.Find("FacebookItem").Active = config.SocialUrl.Length > 0;
        rows.Find("PersonalItem").Active = config.HasPersonalPage;
        rows.OnClick("MailItem/Button_Copy", OnBtnCopyClick);
        rows.OnClick("FacebookItem/Button_Facebook", OnBtnFacebookClick);
        rows.OnClick("PrivacyItem/Button_Privacy", OnButtonPrivacyClick);
        rows.OnClick("PersonalItem/Button_China", OnButtonChinaClick);

        // The game's picture fills the room that the missing addresses leave.
        var about = rows.Find("About");
        float room = SettingLayout.RoomBeside(rows.Children.Count(row => row.Active && row != about));
        about.Sized(about.Size.X, room).Active = room >= SettingLayout.AboutHeight;
    }

    private void OnTabClick(SettingTab tab)
    {
        string? report = tab switch
        {
            SettingTab.Food => "setting_click_food",
            SettingTab.Map => "setting_click_background",
            SettingTab.Language => "setting_click_language",
            _ => null,
        };
        if (report != null)
            SDKManager.Instance.OnEventCountWJ(report);
        RefreshBtn(tab);
    }

    private void RefreshBtn(SettingTab shown)
    {
        Contain.Find<Toggle>($"BtnNode/Button_{shown}").SetSilently(true);
        foreach (var tab in Enum.GetValues<SettingTab>())
            Page(tab).Active = tab == shown;
        MapBgPreview.Node.Active = shown == SettingTab.Map;
        if (shown == SettingTab.Language)
            ShowItem();
        else if (shown == SettingTab.Contact)
            Page(shown).GetBelow<UISnakeEntity>().ChangeSkin(SkinService.Instance.SnakeSkinData.mSkinId);
    }

    private void OnSettingNodeToggleBtnClick(SettingType type)
    {
        Player.SetSettingNodeToggle(type);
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
        foreach (var (style, card) in FoodCards.Index())
            card.Find(SettingLayout.SelectMark).Active = Player.GetFoodToggleByIndex(style);
    }
}
