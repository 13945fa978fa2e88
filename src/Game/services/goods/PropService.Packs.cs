namespace Coilnest.Game;

// Reward strings, packs and random draws.
public sealed partial class PropService
{
    /// <summary>Parses a reward string, a JSON array of goods. An empty cell holds no goods.</summary>
    public GoodsData[] GetRewards(string? json) => Parse<GoodsData>(json);

    /// <summary>Draws one entry of a JSON array of weighted goods; null when no entry has a weight.</summary>
    public WeightGoodsData? DrawRandom(string json)
    {
        WeightGoodsData[] outcomes = Parse<WeightGoodsData>(json);
        int index = ZKMath.WeightRandom(outcomes, outcome => outcome.weight);
        return index < 0 ? null : outcomes[index];
    }

    /// <summary>
    /// Merges <paramref name="multi"/> times the goods into a list. Unique goods are listed once for each grant.
    /// The list never takes the caller's object, since later merges change its entries.
    /// </summary>
    public void TryAdd(List<GoodsData> list, GoodsData goods, int multi = 1)
    {
        if (goods.GoodsInfo?.Type == GoodsTypes.Unique)
            list.Add(new GoodsData(goods.gid, goods.nums));
        else if (list.Find(entry => entry.gid == goods.gid) is { } same)
            same.nums += goods.nums * multi;
        else
            list.Add(new GoodsData(goods.gid, goods.nums * multi));
    }

    /// <summary>Merges <paramref name="num"/> of one goods into a list.</summary>
    public void TryAdd(List<GoodsData> list, int gid, int num) => TryAdd(list, new GoodsData(gid, num));

    /// <summary>Opens <paramref name="multi"/> packs or draws, and all those inside them, into the list.</summary>
    public List<GoodsData> FullExpandPack(ZKGoodsInfo info, List<GoodsData> pack, int multi)
    {
        if (info.Type == GoodsTypes.Pack)
        {
            ExpandPack(info.ExtraData, pack, multi);
        }
        else if (info.Type == GoodsTypes.Draw)
        {
            for (int i = 0; i < multi; i++)
            {
                if (DrawRandom(info.ExtraData) is { } drawn)
                    Expand(drawn, pack, 1);
            }
        }

        return pack;
    }

    public List<GoodsData> FullExpandPack(int id, List<GoodsData> pack, int multi) =>
        GetGoodsInfo(id) is { } info ? FullExpandPack(info, pack, multi) : pack;

    /// <summary>Merges <paramref name="multi"/> times everything in a reward string into the list.</summary>
    public void ExpandPack(string json, List<GoodsData> pack, int multi)
    {
        foreach (GoodsData goods in GetRewards(json))
            Expand(goods, pack, multi);
    }

    /// <summary>Merges goods into the list, opening them first when they are a pack or a draw.</summary>
    public void Expand(GoodsData goods, List<GoodsData> pack, int multi = 1)
    {
        if (goods.GoodsInfo is { Type: GoodsTypes.Pack or GoodsTypes.Draw } info)
            FullExpandPack(info, pack, goods.nums * multi);
        else
            TryAdd(pack, goods, multi);
    }

    // A spreadsheet doubles the quotation marks inside a cell.
    private static T[] Parse<T>(string? json) =>
        string.IsNullOrWhiteSpace(json) ? [] : MapperJsonHelper.ToObject<T[]>(json.Replace("\"\"", "\"")) ?? [];
}
