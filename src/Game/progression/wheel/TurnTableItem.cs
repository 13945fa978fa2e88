namespace Coilnest.Game;

/// <summary>One slot of the wheel.</summary>
public sealed class TurnTableItem(Node node)
{
    public GoodsData mPropData { get; private set; } = new();

    public int Weight { get; private set; }

    public bool IsSkin => mPropData.gid == PropType.UnlockSkin;

    public void SetData(GoodsData propData, int weight)
    {
        (mPropData, Weight) = (propData, weight);
        node.ShowReward(propData);
        node.Find("Count").Active = !IsSkin;
    }

    /// <summary>Shows a row of the wheel's table. A slot without goods is never drawn.</summary>
    public void SetRow(int id)
    {
        var row = Tables.Row<ZKLuckyWheelInfo>(id);
        if (row is not null && PropService.Instance.GetRewards(row.RewardData) is [var goods, ..])
            SetData(goods, row.Weight);
        else
            SetData(new(), 0);
    }
}
