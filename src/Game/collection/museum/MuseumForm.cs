namespace Coilnest.Game;

/// <summary>The collection: every skin, on one page for all and one for each quality.</summary>
public sealed partial class MuseumForm : GuiForm
{
    private const int AllPage = 0;
    private const float TabSeconds = 0.3f;

    private static readonly int[] Channels = [EventId_Skin, EventId_Prop, EventId_SkinMasterReward, EventId_Merge];

    private TagItem[] _tags = [];
    private ScrollList _list = null!;
    private int m_Page;

    /// <summary>The skins of the page that is shown, in their order.</summary>
    public List<int> ShowSkinIdList { get; private set; } = [];

    private static SkinService Skins => SkinService.Instance;

    private Node Panel => Node.Find("Contain");

    protected override void InitForm()
    {
        base.InitForm();
        Panel.OnClick("BackBtn", OnClickClose);
        _tags = [.. Panel.Find("Tabs").Children.Select((tab, page) => new TagItem(tab, page, OnNodeBtnClick))];
        _list = Panel.Find<ScrollList>("List").Bind(cell => new MuseumItem(cell, OnGuideFollowed), OnItemRender);
    }

    /// <summary>Buys a skin in the way that its row names; a custom skin has none.</summary>
    public void OnClickBuy(NewShowSnakeSkinData skinData)
    {
        if (skinData.SkinInfo is { } skin)
            SkinPurchase.Buy(skin, _list.RefreshViewItem);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (int channel in Channels)
            ZKNotification.AddNotification(channel, OnEventHandle);
        SetScrollRectActive(true);
        RefreshFormByPage(AllPage);
        AniHandle.FlyOn(Panel, Panel, isShow: true, StartGuide);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        foreach (int channel in Channels)
            ZKNotification.RemoveNotification(channel, OnEventHandle);
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        switch (e)
        {
            case ZKEventArgs { EventType: Notice.AddSkin }:
                RefreshFormByPage(m_Page);
                break;
            case ZKEventArgs { EventType: Notice.UseSkin }:
                _list.RefreshViewItem();
                RefreshAllTagNum();
                break;
            case ZKEventArgs { EventType: Notice.BuySkin, UserData: NewShowSnakeSkinData skinData }:
                OnClickBuy(skinData);
                break;
        }
    }

    private static List<int> SkinsOn(int page) =>
        page == AllPage ? Skins.AllSkinList : Skins.SkinQualityDic[(EggQualityType)page];

    private void OnNodeBtnClick(int page)
    {
        if (page != m_Page)
            RefreshFormByPage(page);
    }

    /// <summary>Shows a page from its start, or around the equipped skin if that is on it.</summary>
    private void RefreshFormByPage(int page)
    {
        Skins.SortSkinList();
        m_Page = page;
        RefreshAllTagNum();
        RefreshSkinList(page);
    }

    private void RefreshSkinList(int page)
    {
        ShowSkinIdList = [.. SkinsOn(page)];
        _list.ShowAround(ShowSkinIdList.IndexOf(Skins.SnakeSkinData.mSkinId), ShowSkinIdList.Count);
    }

    private void RefreshAllTagNum()
    {
        foreach (var tag in _tags)
            RefreshTagNum(tag);
    }

    private void RefreshTagNum(TagItem tag)
    {
        var skins = SkinsOn(tag.Index);
        tag.SetProgress(skins.Count(Skins.HasSkinById), skins.Count);
        tag.SetActive(tag.Index == m_Page);
        tag.Node.Animate().ResizeTo(tag.Actice ? MuseumLayout.ActiveTabSize : MuseumLayout.TabSize, TabSeconds, Ease.OutBack);
    }

    private void OnItemRender(MuseumItem item, int index)
    {
        if (Skins.GetSkinInfoById(ShowSkinIdList[index]) is { } skin)
            item.SetData(index, skin);
    }

    private void OnClickClose()
    {
        RedDotDao.Instance.RefreshSkinRedNum();
        AniHandle.FlyOn(Panel, Panel, isShow: false, () =>
        {
            EndBackGuide();
            Close();
        });
    }
}
