namespace Coilnest.Game;

/// <summary>One row of the level pass: its marker on the track, the bars on to the next row, and its rewards.</summary>
public sealed class LevelRankItem(Node node, Action onClaimed)
{
    private readonly RankIconSkeleton _badge = new(node.Find("RankIcon"));
    private readonly LevelRewardItem LevelReward = new(node.Find("Plate/Rewards/Level/LevelRewardItem"), onClaimed);
    private readonly LevelRewardItem MergeReward = new(node.Find("Plate/Rewards/Merge/MergeRewardItem"), onClaimed);

    private ZKLevelInfo? _row;

    /// <summary>Where the row's level reward stands by its own condition, as last checked.</summary>
    public PassRewardState LevelState { get; private set; }

    /// <summary>Where the row's merge reward stands by its own condition, as last checked.</summary>
    public PassRewardState MergeState { get; private set; }

    /// <summary>How far a value has come from one mark to the next, from 0 to 1.</summary>
    public static float Progress(int from, int to, int value) =>
        value < from ? 0 : value >= to ? 1 : (float)(value - from) / (to - from);

    public void SetData(int index, IReadOnlyList<ZKLevelInfo> infoList)
    {
        var row = _row = infoList[index];
        ShowLevel(row);
        ShowBars(index, infoList);

        bool sameRank = index > 0 && infoList[index - 1].Rank == row.Rank && infoList[index - 1].SubRank == row.SubRank;
        node.Find("LevelIcon").Active = sameRank;
        if (sameRank)
            _badge.Clear();
        else
            _badge.SetData(row.Rank, row.SubRank);

        CheckLevelState();
        CheckMergeState();
        LevelReward.SetReward(new(row, IsMerge: false));
        MergeReward.SetReward(new(row, IsMerge: true));
    }

    public void CheckLevelState() => LevelState = _row is null ? default : new PassReward(_row, IsMerge: false).OwnState;

    public void CheckMergeState() => MergeState = _row is null ? default : new PassReward(_row, IsMerge: true).OwnState;

    public void OnClickLevelReward() => LevelReward.OnClick();

    public void OnClickMergeReward() => MergeReward.OnClick();

    private void ShowLevel(ZKLevelInfo row)
    {
        int level = PlayerService.Instance.UserData.PlayerLevel;
        node.Find<Text>("Plate/Level").Value = Texts.Get("pass_level", row.Id);
        node.Find<Text>("Plate/Rank").Value = LevelPassForm.RankName(row, ' ');
        node.Find<Box>("Plate").Style = (row.Id - level) switch
        {
            < 0 => Theme.Board,
            0 => Kit.LitCardStyle(Hue.Violet) with { Radius = Theme.Board.Radius },
            > 0 => Theme.Plate with { Radius = Theme.Board.Radius },
        };
        node.Find("LevelIcon").Grey = row.Id > level;
    }

    private void ShowBars(int index, IReadOnlyList<ZKLevelInfo> rows)
    {
        var next = rows.ElementAtOrDefault(index + 1);
        node.Find("LevelSlider").Active = next is not null;
        node.Find("MergeSlider").Active = next is { MergeLevel: > 0 };
        if (next is null)
            return;

        node.Find<Slider>("LevelSlider").Value = Progress(rows[index].Exp, next.Exp, PlayerService.Instance.UserData.Exp);
        node.Find("LevelSlider/Track").Active = PlayerService.Instance.UserData.Exp >= rows[index].Exp;

        int start = index;
        while (start > 1 && rows[start].MergeLevel == 0)
            start--;
        node.Find<Slider>("MergeSlider").Value =
            Progress(rows[start].MergeLevel, next.MergeLevel, MergeService.Instance.GetMergeLevel());
    }
}
