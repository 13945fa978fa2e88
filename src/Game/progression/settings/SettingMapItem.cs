namespace Coilnest.Game;

/// <summary>One arena board in the settings.</summary>
public sealed class SettingMapItem : ItemRender
{
    public SettingMapItem(Node node) : base(node) => callback = _ => OnBgBtnClick();

    /// <summary>The board shown; null before the form gives one, or after it gives something else.</summary>
    public MapItemFormData? m_CacheData { get; private set; }

    /// <summary>Shows a board, and marks it when it is the arena's.</summary>
    public override void SetData(object? userData)
    {
        base.SetData(userData);
        m_CacheData = userData as MapItemFormData;
        if (m_CacheData is not { } board)
            return;

        UIUtils.ReplaceImageInAtlas(Node.Find<Image>("Icon"), board.Icon);
        Node.Find<UILocalization>("Name").SetKey($"setting_board_{board.MapID}");
        SetSelect(board.MapID == PlayerService.Instance.UserData.MapID);
    }

    public int GetIndex() => m_CacheData?.Index ?? -1;

    public void OnBgBtnClick()
    {
        if (m_CacheData is { } board)
            board.SettingForm.OnMapNodeSelect(board.Index);
    }

    public void SetSelect(int index) => SetSelect(m_CacheData is { } board && index == board.Index);

    public void SetSelect(bool select) => Node.Find(SettingLayout.SelectMark).Active = select;
}
