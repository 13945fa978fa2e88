namespace Coilnest.Game;

/// <summary>The collection: every skin, on one page for all and one for each quality.</summary>
public sealed partial class MuseumForm : GuiForm
{
    private const int AllPage = 0;
    private const float TabSeconds = 0.3f;

    private static readonly int[] Channels = [EventId_Skin, EventId_Prop, EventId_SkinMasterReward, EventId_Merge];

    /// <summary>The niche of each list cell, by the cell's hash code.</summary>
    private readonly Dictionary<int, MuseumItem> ItemDict = [];

    private TagItem[] _tags = [];
    private ScrollList _list = null!;
    private int m_Page = -1;

    /// <summary>The skins of the page that is shown, in their order.</summary>
    public List<int> ShowSkinIdList { get; private set; } = [];

    private static SkinService Skins => SkinService.Instance;

    private Node Panel => Node.Find("Contain");

    protected override void InitForm()
    {
        base.InitForm();
        Panel.OnClick("BackBtn", OnClickClose);
        _tags = [.. Panel.Find("Tabs").Children.Select((tab, page) => new TagItem(tab, page, OnNodeBtnClick))];
        _list = Panel.Find<ScrollList>("List");
        _list.onItemRender = OnItemRender;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (int channel in Channels)
            ZKNotification.AddNotification(channel, OnEventHandle);
        SetScrollRectActive(true);
        RefreshFormByPage(AllPage, init: true);
        RefreshTokenText();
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
                RefreshFormByPage(Math.Max(m_Page, AllPage), init: true);
                break;
            case ZKEventArgs { EventType: Notice.UseSkin }:
                _list.RefreshViewItem();
                RefreshAllTagNum();
                break;
            case ZKEventArgs { EventType: Notice.RefreshToken }:
                RefreshTokenText();
                break;
            case ZKEventArgs { EventType: Notice.BuySkin, UserData: NewShowSnakeSkinData skinData }:
                OnClickBuy(skinData);
                break;
        }
    }

    private static List<int> SkinsOn(int page) =>
        page == AllPage ? Skins.AllSkinList : Skins.SkinQualityDic[(EggQualityType)page];

    private void OnNodeBtnClick(int index) => RefreshFormByPage(index, init: false);

    /// <summary>
    /// Shows a page, unless it is shown already; <paramref name="init"/> shows it again all the same.
    /// </summary>
    private void RefreshFormByPage(int page, bool init)
    {
        if (page == m_Page && !init)
            return;

        Skins.SortSkinList();
        m_Page = page;
        RefreshAllTagNum();
        RefreshSkinList(page);
    }

    private void RefreshSkinList(int page)
    {
        ShowSkinIdList = [.. SkinsOn(page)];
        OnInitScrollList();
    }

    /// <summary>Centres the equipped skin if the page holds it, and else starts the page from its beginning.</summary>
    private void OnInitScrollList() =>
        _list.ShowAround(ShowSkinIdList.IndexOf(Skins.SnakeSkinData.mSkinId), ShowSkinIdList.Count);

    private void RefreshAllTagNum()
    {
        for (int tagIndex = 0; tagIndex < _tags.Length; tagIndex++)
            RefreshTagNum(tagIndex);
    }

    private void RefreshTagNum(int tagIndex)
    {
        var tag = _tags[tagIndex];
        var skins = SkinsOn(tagIndex);
        // The first page counts every skin of which a copy is held, the others the skins owned.
        int collected = tagIndex == AllPage
            ? Skins.SnakeSkinData.mSkinCountDic.Values.Count(copies => copies > 0)
            : skins.Count(Skins.HasSkinById);
        tag.SetProgress(collected, skins.Count);
        tag.SetActive(tagIndex == m_Page);
        tag.Node.Animate().ResizeTo(tag.Actice ? MuseumLayout.ActiveTabSize : MuseumLayout.TabSize, TabSeconds, Ease.OutBack);
    }

    /// <summary>
    /// Writes the nutrient in store on the counter. The counter rolls to each change that it hears of itself; this puts
    /// it right at once when the form opens, and when a combine or a hatch announces a new amount.
    /// </summary>
    private void RefreshTokenText() =>
        Panel.Find<Text>("NutrientNode/Text").Value = $"{CurrencyManager.NutrientCount}";

    private void OnItemRender(int index, Node cell) =>
        GetItem(cell).SetData(index, ShowSkinIdList[index], GuideShowBack);

    private MuseumItem GetItem(Node cell) =>
        ItemDict.GetOrMake(cell, static node => new MuseumItem(node));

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
