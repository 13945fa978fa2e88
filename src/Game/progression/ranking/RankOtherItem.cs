/*
 * Runs the two tabs of the ladder. SetData fetches both lists from RankService, fills the player's
 * fixed row and opens the league tab; the rows of a tab are filled as it is opened, through
 * RefreshData and Fill. Rows are cloned from the page's Item when more are needed and are kept, so
 * later fills reuse them.
 */
namespace Coilnest.Game;

/// <summary>The two lists of the ladder, each on a tab.</summary>
public sealed class RankOtherItem : ItemRender
{
    /// <summary>The list's last line; the player's own row stands in for it from that place on.</summary>
    private const int LastPlace = 20;

    // The tabs, as the shown tab is counted.
    private const int NoTab = 0;
    private const int SameTab = 1;
    private const int TotalTab = 2;

    private readonly List<RankItem> mRankSameList = [];
    private readonly List<RankItem> mRankTotalList = [];
    private readonly RankItem mPlayerItem;
    private List<RankItemData> mSameData = [];
    private List<RankItemData> mTotalData = [];
    private int mIndex;

    public RankOtherItem(Node node) : base(node)
    {
        mPlayerItem = new(node.Find("SameRank/PlayerItem"));
        node.OnClick("Tabs/Button_Same", OnBtnSameClick);
        node.OnClick("Tabs/Button_Total", OnBtnTotalClick);
    }

    /// <summary>
    /// The place counts from 1 and is 0 when no entry is the player's. SetData needs such an entry,
    /// since it uses PlayerRank - 1 as an index.
    /// </summary>
    private int PlayerRank => mSameData.FindIndex(entry => entry.IsPlayer) + 1;

    public override void SetData(object? data)
    {
        base.SetData(data);
        // Without this reset RefreshData would return early if the league tab was the last one
        // shown, and the new data would not reach the rows.
        mIndex = NoTab;
        mSameData = RankService.Instance.GetSameRankData();
        mTotalData = RankService.Instance.GetTotalRankData();
        mPlayerItem.SetData(mSameData[PlayerRank - 1], Math.Min(PlayerRank, LastPlace));
        RefreshData(SameTab);
    }

    /// <summary>Shows a tab, unless it is shown already: 1 the player's league, 2 the top ten.</summary>
    public void RefreshData(int index)
    {
        if (index == mIndex)
            return;

        mIndex = index;
        Node.Find("SameRank").Active = index == SameTab;
        Node.Find("TotalRank").Active = index == TotalTab;
        Node.Find<Toggle>(index == SameTab ? "Tabs/Button_Same" : "Tabs/Button_Total").SetSilently(true);
        if (index == SameTab)
            RefreshSameData();
        else
            RefreshTotalData();
    }

    public void RefreshSameData()
    {
        // A player in place 19 is found among 20 lines. From place 20 on only 19 are listed, and
        // the fixed row below, whose place is capped at 20, serves as the twentieth.
        int lines = PlayerRank < LastPlace ? LastPlace : LastPlace - 1;
        Fill(Node.Find("SameRank"), mRankSameList, [.. mSameData.Take(lines)], row => new RankSameItem(row));
    }

    public void RefreshTotalData() =>
        Fill(Node.Find("TotalRank"), mRankTotalList, mTotalData, row => new RankTotalItem(row));

    public void OnBtnSameClick() => RefreshData(SameTab);

    public void OnBtnTotalClick() => RefreshData(TotalTab);

    private static void Fill(Node page, List<RankItem> rows, List<RankItemData> entries, Func<Node, RankItem> bind)
    {
        var list = page.GetBelow<ScrollView>();
        while (rows.Count < entries.Count)
            rows.Add(bind(page.Find("Item").Clone(list.Content).Named($"Place{rows.Count + 1}")));
        foreach (var (index, entry) in entries.Index())
            rows[index].SetData(entry, index + 1);
        // Rows left over from a longer fill are hidden, not removed; SetData shows them again when
        // they are needed.
        foreach (var row in rows.Skip(entries.Count))
            row.Hide();
        list.JumpTo(0);
    }
}
