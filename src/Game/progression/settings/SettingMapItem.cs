namespace Coilnest.Game;

/// <summary>One arena board in the settings.</summary>
public sealed class SettingMapItem : ItemRender
{
    public SettingMapItem(Node node, ZKMapItemInfo board) : base(node)
    {
        MapID = board.Id;
        UIUtils.ReplaceImageInAtlas(node.Find<Image>("Icon"), board.IconAsset);
        node.Find<UILocalization>("Name").SetKey($"setting_board_{board.Id}");
    }

    public int MapID { get; }

    public void SetSelect(bool select) => Node.Find(SettingLayout.SelectMark).Active = select;
}
