namespace Coilnest.Game;

/// <summary>An amount of one kind of goods: the unit of every reward.</summary>
public class GoodsData
{
    /// <summary>The goods id; see <see cref="PropType"/>.</summary>
    public int gid;

    /// <summary>The count, or for unique goods the id of the skin or portrait.</summary>
    public int nums;

    public GoodsData()
    {
    }

    public GoodsData(int gid, int nums)
    {
        this.gid = gid;
        this.nums = nums;
    }

    public ZKGoodsInfo? GoodsInfo => PropService.Instance.GetGoodsInfo(gid);

    /// <summary>A multiple of these goods. A count that is an id stays as it is.</summary>
    public GoodsData Times(int factor) =>
        new(gid, GoodsInfo?.Type == GoodsTypes.Unique ? nums : int.CreateSaturating((long)nums * factor));
}
