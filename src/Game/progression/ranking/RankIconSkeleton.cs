using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The animated badge of a level's rank, with the sub-rank in Roman numerals.</summary>
public sealed class RankIconSkeleton(Node node)
{
    private readonly Image Skeleton = node.Find<Image>("Figure");
    private readonly Text SubLevel = node.Find<Text>("Figure/Plate/SubRank");

    /// <summary>The rank that is shown; 0 for none.</summary>
    public int RankSkeletonId { get; private set; }

    /// <summary>What plays when the badge changes to another rank.</summary>
    public RankAnimation OnLoadFinishAnim { get; set; }

    private Node Figure => Skeleton.Node;

    /// <summary>The nodes of a badge, for a layout. It is empty until it is given a rank.</summary>
    public static Node Build(string name, float size) => Group(name,
        Icon("Figure", null, size).Hidden().Holding(
            Panel("Plate", Theme.Groove, Value("SubRank", size * 0.4f, MathF.Round(size * 0.2f)).Plain(Color.White))
                .Sized(size * 0.5f, size * 0.26f).At(0, -size * 0.37f))).Sized(size);

    /// <summary>The picture of a rank, which the league of the same number shares.</summary>
    public static string SpriteOf(int rank) => $"Common/ui_Com_badge_{rank}";

    public void SetData(int mainLevel, int subLevel)
    {
        RefreshRank(mainLevel);
        SubLevel.Value = PlayerService.Instance.RomanNumerals(subLevel);
        Figure.Find("Plate").Active = SubLevel.Value.Length > 0;
    }

    /// <returns>False when that rank is shown already.</returns>
    public bool RefreshRank(int id)
    {
        if (id == RankSkeletonId)
            return false;

        RankSkeletonId = id;
        Skeleton.Picture = UIUtils.GetSprite(SpriteOf(id));
        Figure.Active = Skeleton.Picture != null;
        PlayStatic();
        if (OnLoadFinishAnim == RankAnimation.Start)
            PlayStart();
        else if (OnLoadFinishAnim == RankAnimation.Finish)
            PlayFinish();
        return true;
    }

    public void Clear()
    {
        PlayStatic();
        (RankSkeletonId, Skeleton.Picture, Figure.Active) = (0, null, false);
    }

    /// <summary>The badge swings in out of nothing.</summary>
    public void PlayStart()
    {
        PlayStatic();
        Figure.Scaled(0).Rotated(-50).Animate().ScaleTo(1, 0.45f, Ease.OutBack).RotateTo(0, 1, Ease.OutElastic);
    }

    /// <summary>The badge swells and settles.</summary>
    public void PlayFinish()
    {
        PlayStatic();
        Figure.Animate().ScaleTo(1.25f, 0.15f).RotateTo(10, 0.15f)
            .Then().ScaleTo(1, 0.7f, Ease.OutElastic).RotateTo(0, 0.7f, Ease.OutElastic);
    }

    public void PlayStatic()
    {
        Figure.KillTweens();
        Figure.Scaled(1).Rotated(0);
    }
}
