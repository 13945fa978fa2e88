namespace Coilnest.Game;

/// <summary>One arena board in the settings.</summary>
public sealed class SettingMapItem : ItemRender
{
    public SettingMapItem(Node node, MapItemFormData board) : base(node)
    {
        m_CacheData = board;
        callback = _ => OnBgBtnClick();
        UIUtils.ReplaceImageInAtlas(node.Find<Image>("Icon"), board.Icon);
        node.Find<UILocalization>("Name").SetKey($"setting_board_{board.MapID}");
    }

    public MapItemFormData m_CacheData { get; }

    public int MapID => m_CacheData.MapID;

    public int GetIndex() => m_CacheData.Index;

    public void OnBgBtnClick() => m_CacheData.SettingForm.OnMapNodeSelect(m_CacheData.Index);

    public void SetSelect(int index) => SetSelect(index == m_CacheData.Index);

    public void SetSelect(bool select) => Node.Find(SettingLayout.SelectMark).Active = select;
}
