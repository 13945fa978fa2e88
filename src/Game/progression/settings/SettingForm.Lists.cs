namespace Coilnest.Game;

// The two tabs that list a table: the boards and the languages.
public sealed partial class SettingForm
{
    private ZKMapItemInfo[] m_InfoArray = [];
    private SettingMapItem[] m_ItemList = [];
    private LanguageItem[] mLanguageList = [];

    /// <summary>The board that was pressed since the form opened; -1 for none.</summary>
    private int m_SelectIndex;

    private static bool LanguageLock => SDKManager.Instance.IsChangingLanguage;

    /// <summary>A board's row was pressed: it becomes the arena's board, unless it was the last one pressed.</summary>
    public void OnMapNodeSelect(int index)
    {
        if (index != m_SelectIndex)
            RefreshMapSelect(index);
    }

    /// <summary>Marks a board's row and makes it the arena's board.</summary>
    public void RefreshMapSelect(int index)
    {
        m_SelectIndex = index;
        foreach (var row in m_ItemList)
            row.SetSelect(index);
        Player.SetMapID(m_InfoArray[index].Id);
    }

    private void InitLists()
    {
        m_InfoArray = [.. Tables.All<ZKMapItemInfo>()];
        m_ItemList = [.. m_InfoArray.Select(row => new SettingMapItem(NewRow(SettingTab.Map, $"Map{row.Id}")))];
        mLanguageList = [.. Tables.All<ZKLanguageTypeInfo>()
            .Select(row => new LanguageItem(NewRow(SettingTab.Language, $"{(Language)row.Id}")))];
    }

    /// <summary>Gives every board's row its board, as the form opens.</summary>
    private void ShowMaps()
    {
        m_SelectIndex = -1;
        foreach (var (i, row) in m_InfoArray.Index())
            m_ItemList[i].SetData(new MapItemFormData(this, i, row.Id, row.IconAsset));
    }

    private Node NewRow(SettingTab tab, string name)
    {
        var page = Page(tab);
        var row = page.Find("Item").Clone(page.GetBelow<GridArrangement>().Node).Named(name);
        row.Active = true;
        return row;
    }

    private void OnMapChange(object? sender, GameEventArgs e) => RefreshMap();

    private void RefreshMap() => UIUtils.ReplaceImageInAtlas(MapBgPreview, Player.GetMapName());

    private void OnEvent(object? sender, GameEventArgs e)
    {
        if (e is ZKEventArgs { EventType: Notice.SelectLanguage, UserData: int languageId })
            RefreshSelect(languageId);
        else if (e is ZKEventArgs { EventType: Notice.RefreshLanguage })
            ShowItem();
    }

    private void RefreshSelect(int languageId)
    {
        if (LanguageLock || languageId == (int)SDKManager.Instance.mLanguageType)
            return;
        ZKDebug.Log($"选择语言：{languageId}");
        SDKManager.Instance.SetLanguage((Language)languageId);

        // The language in force is the one pressed, unless the game lacks it and English stands in for it.
        foreach (var row in mLanguageList)
            row.RefreshSelect((int)SDKManager.Instance.mLanguageType);
    }

    /// <summary>
    /// Lists the languages and marks the one in force, which after a failed change is not the one pressed.
    /// </summary>
    private void ShowItem()
    {
        int inForce = (int)SDKManager.Instance.mLanguageType;
        foreach (var (i, row) in Tables.All<ZKLanguageTypeInfo>().Index())
            mLanguageList[i].SetData(new LanguageItemData(row.Id, row.Id == inForce, row.Icon, row.Name));
    }
}
