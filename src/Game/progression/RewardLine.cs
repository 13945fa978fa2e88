namespace Coilnest.Game;

/// <summary>The line under a reward's icon on the task, challenge and wheel screens.</summary>
public static class RewardLine
{
    /// <summary>"+" and the count for goods that are counted; the goods' name for any other kind.</summary>
    public static string Of(GoodsData goods) => goods.GoodsInfo switch
    {
        { Type: GoodsTypes.Counted } => $"+{goods.nums}",
        { } info => Texts.Get(info.LanguageId),
        null => "",
    };

    /// <summary>Shows the goods' picture in a cell's "Icon" and their line in its "Count".</summary>
    public static void ShowReward(this Node cell, GoodsData goods)
    {
        cell.ShowGoods(goods);
        cell.Find<Text>("Count").Value = Of(goods);
    }
}
