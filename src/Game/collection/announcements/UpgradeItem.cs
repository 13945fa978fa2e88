using System.Globalization;

namespace Coilnest.Game;

/// <summary>A list cell for the level of one pick-up, with what its next level costs. Its data is a talent entry.</summary>
public sealed class UpgradeItem(Node node) : ItemRender(node)
{
    public const int PipCount = 10;

    private const string LevelFormat = "Lv{0}";
    private const string PriceFormat = "x{0}";

    private TalentItemData? _buff;

    /// <summary>Builds the nodes that such a cell drives.</summary>
    public static Node BuildCell(string name) => SkinAnnouncementLayouts.UpgradeCell(name);

    public override void SetData(object? data)
    {
        base.SetData(data);
        _buff = data as TalentItemData;
        RefreshData();
    }

    /// <summary>Reads the entry again, after its level has changed.</summary>
    public void RefreshBuff() => SetData(_buff == null ? null : PlayerService.Instance.GetTalentItemData(_buff.ID));

    public void RefreshData()
    {
        if (_buff == null)
            return;

        if (Tables.Row<ZKPropInfo>(_buff.ID) is { } prop)
            UIUtils.ReplaceImageInAtlas(Node.Find<Image>("Image_Icon"), prop.Icon);
        var talent = Tables.Row<ZKTalentInfo>(_buff.ID);
        Node.Find<Text>("Text_Name").Value = talent == null ? "" : Texts.Get(talent.Name);
        Node.Find<Text>("Text_Level").Value = Format(LevelFormat, Math.Min(_buff.Level, PipCount));
        foreach (var (index, pip) in Node.Find("Grid").Children.Index())
            pip.Find("Mask").Active = index < _buff.Level;

        var next = Tables.Row<ZKCultivateInfo>(_buff.Level + 1);
        bool canPay = next is { UpdateMethod: 0 } && PropService.Instance.IsEnough(PropType.Diamond, next.CostCount);
        Node.Find("Button_Upgrade").Active = canPay;
        Node.Find("Button_Ad").Active = next != null && !canPay;
        Node.Find<Text>("Button_Upgrade/BtnLayout/Text_Number").Value = Format(PriceFormat, next?.CostCount ?? 0);
    }

    private static string Format(string format, int number) =>
        string.Format(CultureInfo.InvariantCulture, format, number);
}
