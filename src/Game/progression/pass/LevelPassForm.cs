namespace Coilnest.Game;

/// <summary>The track of the player's levels and their rewards. It may be opened with the level to scroll to.</summary>
public sealed class LevelPassForm : PopupForm
{
    /// <summary>One row object for each cell of the list, by the cell's hash code.</summary>
    private readonly Dictionary<int, LevelRankItem> ItemDict = [];

    private List<ZKLevelInfo> LevelInfoList = [];
    private RankIconSkeleton _badge = null!;

    /// <summary>The level to scroll to at this opening; 0 for the one of most interest.</summary>
    private int InitId;

    private ScrollList LevelList => Contain.Find<ScrollList>("LevelNode");

    public static string RankName(ZKLevelInfo row, char separator) =>
        Texts.Get($"Rank_{row.Rank}") + separator + PlayerService.Instance.RomanNumerals(row.SubRank);

    /// <summary>
    /// Shows the snake of a merge level. Below the first level of the board, which has no snake of its own, the first
    /// snake stands there in grey, still to be reached.
    /// </summary>
    public static void ShowMergeIcon(Image image, int mergeLevel)
    {
        var row = Tables.Row<ZKMergeInfo>(mergeLevel) ?? Tables.All<ZKMergeInfo>().FirstOrDefault();
        image.Node.Active = row is not null;
        if (row is null)
            return;
        UIUtils.ReplaceImageInAtlas(image, "Snake_Icon", row.Icon);
        image.Node.Grey = row.Id != mergeLevel;
    }

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", () => Dismiss(RedDotDao.Instance.RefreshLevelPassRed));
        _badge = new(Contain.Find("RankNode/RankIcon"));
        var rows = Tables.All<ZKLevelInfo>();
        int[] ends = [rows.Min(row => row.Id), rows.Max(row => row.Id)];
        LevelInfoList = [.. rows.Where(row => row.Type != PassReward.NoPassRow || ends.Contains(row.Id))];
        LevelList.onItemRender = OnItemRender;
        LevelList.onInitScrollList = OnInitScrollList;
        LevelList.ChildCount = LevelInfoList.Count;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        InitId = userData as int? ?? 0;
        RefreshPlayerLevel();

        // The first opening scrolls once the list has started, which calls back by itself.
        if (LevelList.onInitScrollList is null)
            OnInitScrollList();
        else
            LevelList.RefreshViewItem();
    }

    /// <summary>Scrolls the row of the asked level, or else of the level of most interest, to the middle.</summary>
    public void OnInitScrollList()
    {
        LevelList.onInitScrollList = null;
        if (InitId == 0)
            InitId = LevelOfInterest();
        LevelList.JumpToViewItem(LevelInfoList.FindIndex(row => row.Id >= InitId), 0.5f);
    }

    public void OnItemRender(int index, Node child) => GetItem(child).SetData(index, LevelInfoList);

    /// <summary>The row object of a cell, made at its first use.</summary>
    public LevelRankItem GetItem(Node child) => ItemDict.GetOrMake(child, static node => new LevelRankItem(node));

    /// <summary>The first level with something to claim, or else the last one that is settled.</summary>
    private static int LevelOfInterest()
    {
        var badges = RedDotDao.Instance;
        badges.RefreshLevelPassRed();
        return badges.HasRewardLevel >= 0 ? badges.HasRewardLevel : badges.CheckedLevel;
    }

    public void RefreshPlayerLevel()
    {
        var title = Contain.Find("RankNode");
        int mergeLevel = MergeService.Instance.GetMergeLevel();
        title.Find<Text>("MergeCellItem/Text").Value = $"{mergeLevel}";
        ShowMergeIcon(title.Find<Image>("MergeCellItem/Icon"), mergeLevel);

        var profile = PlayerService.Instance.UserData;
        if (Tables.Row<ZKLevelInfo>(profile.PlayerLevel) is not { } row)
            return;

        _badge.SetData(row.Rank, row.SubRank);
        title.Find<Text>("RankName").Value = RankName(row, '\n');
        title.Find<Text>("Level/Text").Value = Texts.Get("pass_level", row.Id);

        var next = Tables.Row<ZKLevelInfo>(row.Id + 1);
        title.Find("Exp").Active = next is not null;
        if (next is null)
            return;

        title.Find<Slider>("Exp").Value = LevelRankItem.SetSliderValue(row.Exp, next.Exp, profile.Exp);
        title.Find<Text>("Exp/Text").Value = $"{profile.Exp - row.Exp}/{next.Exp - row.Exp}";
    }
}
