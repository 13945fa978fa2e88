namespace Coilnest.Game;

/// <summary>The two lists of the ladder, each on a tab.</summary>
public sealed class RankOtherItem : ItemRender
{
    /// <summary>The list's last line; the player's own row stands in for it from that place on.</summary>
    private const int LastPlace = 20;

    private readonly List<RankItem> mRankSameList = [];
    private readonly List<RankItem> mRankTotalList = [];
    private readonly RankItem mPlayerItem;
    private List<RankItemData> mSameData = [];
    private List<RankItemData> mTotalData = [];
    private Tab? mIndex;

    public RankOtherItem(Node node) : base(node)
    {
        mPlayerItem = new(node.Find("SameRank/PlayerItem"));
        node.OnClick("Tabs/Button_Same", () => RefreshData(Tab.Same));
        node.OnClick("Tabs/Button_Total", () => RefreshData(Tab.Total));
    }

    private enum Tab
    {
        Same,
        Total,
    }

    private int PlayerRank => mSameData.FindIndex(entry => entry.IsPlayer) + 1;

    public override void SetData(object? data)
    {
        base.SetData(data);
        mIndex = null;
        mSameData = RankService.Instance.GetSameRankData();
        mTotalData = RankService.Instance.GetTotalRankData();
        mPlayerItem.SetData(mSameData[PlayerRank - 1], Math.Min(PlayerRank, LastPlace));
        RefreshData(Tab.Same);
    }

    private static void Fill(Node page, List<RankItem> rows, List<RankItemData> entries, Func<Node, RankItem> bind)
    {
        var list = page.GetBelow<ScrollView>();
        while (rows.Count < entries.Count)
            rows.Add(bind(page.Find("Item").Clone(list.Content).Named($"Place{rows.Count + 1}")));
        foreach (var (index, entry) in entries.Index())
            rows[index].SetData(entry, index + 1);
        foreach (var row in rows.Skip(entries.Count))
            row.Hide();
        list.JumpTo(0);
    }

    private void RefreshData(Tab tab)
    {
        if (tab == mIndex)
            return;

        mIndex = tab;
        var (same, total) = (Node.Find("SameRank"), Node.Find("TotalRank"));
        (same.Active, total.Active) = (tab == Tab.Same, tab == Tab.Total);
        Node.Find<Toggle>($"Tabs/Button_{tab}").SetSilently(true);
        if (tab == Tab.Same)
            RefreshSameData(same);
        else
            RefreshTotalData(total);
    }

    private void RefreshSameData(Node page)
    {
        int lines = PlayerRank < LastPlace ? LastPlace : LastPlace - 1;
        Fill(page, mRankSameList, [.. mSameData.Take(lines)], row => new RankSameItem(row));
    }

    private void RefreshTotalData(Node page) => Fill(page, mRankTotalList, mTotalData, row => new RankTotalItem(row));
}
