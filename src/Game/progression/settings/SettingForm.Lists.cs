namespace Coilnest.Game;

// The two tabs that list a table: the boards and the languages.
public sealed partial class SettingForm
{
    private SettingMapItem[] m_ItemList = [];
    private LanguageItem[] mLanguageList = [];

    /// <summary>The board that was pressed since the form opened; -1 for none.</summary>
    private int m_SelectIndex;

    private static bool LanguageLock => SDKManager.Instance.IsChangingLanguage;

    private void InitLists()
    {
        m_ItemList = [.. Tables.All<ZKMapItemInfo>().Select((row, i) =>
            new SettingMapItem(NewRow(SettingTab.Map, $"Map{row.Id}"), new(this, i, row.Id, row.IconAsset)))];
        mLanguageList = [.. Tables.All<ZKLanguageTypeInfo>().Select(NewLanguageRow)];
    }

    private LanguageItem NewLanguageRow(ZKLanguageTypeInfo row)
    {
        var item = new LanguageItem(NewRow(SettingTab.Language, $"{(Language)row.Id}"));
        bool inForce = row.Id == (int)SDKManager.Instance.mLanguageType;
        item.SetData(new LanguageItemData(row.Id, inForce, row.Icon, row.Name));
        return item;
    }

    private Node NewRow(SettingTab tab, string name)
    {
        var page = Page(tab);
        var row = page.Find("Item").Clone(page.GetBelow<GridArrangement>().Node).Named(name);
        row.Active = true;
        return row;
    }

    /// <summary>A board's row was pressed: it becomes the arena's board, unless it was the last one pressed.</summary>
    public void OnMapNodeSelect(int index)
    {
        if (index == m_SelectIndex)
            return;
        m_SelectIndex = index;
        Player.SetMapID(m_ItemList[index].MapID);
    }

    private void OnMapChange(object? sender, GameEventArgs e) => RefreshMap();

    private void RefreshMap()
    {
        UIUtils.ReplaceImageInAtlas(MapBgPreview, Player.GetMapName());
        foreach (var row in m_ItemList)
            row.SetSelect(row.MapID == Player.UserData.MapID);
    }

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
        ShowItem();
    }

    /// <summary>Marks the language in force, which after a failed change is not the one that was pressed.</summary>
    private void ShowItem()
    {
        foreach (var row in mLanguageList)
            row.RefreshSelect((int)SDKManager.Instance.mLanguageType);
    }
}
