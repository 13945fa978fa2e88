namespace Coilnest.Game;

/// <summary>One arena board in the settings.</summary>
public sealed class SettingMapItem : ItemRender
{
    public SettingMapItem(Node node, ZKMapItemInfo board, int index) : base(node)
    {
        (MapID, Index) = (board.Id, index);
        UIUtils.ReplaceImageInAtlas(node.Find<Image>("Icon"), board.IconAsset);
        node.Find<UILocalization>("Name").SetKey($"setting_board_{board.Id}");
    }

    public int MapID { get; }

    /// <summary>The board's place in its table.</summary>
    public int Index { get; }

    public int GetIndex() => Index;

    public void SetSelect(bool select) => Node.Find(SettingLayout.SelectMark).Active = select;
}
