namespace Coilnest.Game;

/// <summary>The track of the player's levels and their rewards. It may be opened with the level to scroll to.</summary>
public sealed class LevelPassForm : PopupForm
{
    private List<ZKLevelInfo> LevelInfoList = [];
    private RankIconSkeleton _badge = null!;

    private ScrollList LevelList => Contain.Find<ScrollList>("LevelNode");

    public static string RankName(ZKLevelInfo row, char separator) =>
        Texts.Get($"Rank_{row.Rank}") + separator + PlayerService.Instance.RomanNumerals(row.SubRank);

    /// <summary>Shows the snake of a merge level, and hides the image for a level that has none.</summary>
    public static void ShowMergeIcon(Image image, int mergeLevel)
    {
        var row = Tables.Row<ZKMergeInfo>(mergeLevel);
        image.Node.Active = row is not null;
        if (row is not null)
            UIUtils.ReplaceImageInAtlas(image, "Snake_Icon", row.Icon);
    }

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", () => Dismiss(RedDotDao.Instance.RefreshLevelPassRed));
        _badge = new(Contain.Find("RankNode/RankIcon"));
        var rows = Tables.All<ZKLevelInfo>();
        int[] ends = [rows.Min(row => row.Id), rows.Max(row => row.Id)];
        LevelInfoList = [.. rows.Where(row => row.Type != PassReward.NoPassRow || ends.Contains(row.Id))];
        LevelList.Bind(
            node => new LevelRankItem(node, LevelList.RefreshViewItem),
            (cell, index) => cell.SetData(index, LevelInfoList));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RefreshPlayerLevel();
        int initId = userData is int level and not 0 ? level : LevelOfInterest();
        LevelList.ShowAround(LevelInfoList.FindIndex(row => row.Id >= initId), LevelInfoList.Count);
    }

    /// <summary>The first level with something to claim, or else the last one that is settled.</summary>
    private static int LevelOfInterest()
    {
        var badges = RedDotDao.Instance;
        badges.RefreshLevelPassRed();
        return badges.HasRewardLevel >= 0 ? badges.HasRewardLevel : badges.CheckedLevel;
    }

    private void RefreshPlayerLevel()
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

        title.Find<Slider>("Exp").Value = LevelRankItem.Progress(row.Exp, next.Exp, profile.Exp);
        title.Find<Text>("Exp/Text").Value = $"{profile.Exp - row.Exp}/{next.Exp - row.Exp}";
    }
}
