using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>
/// The animated badge of a level's rank, with the sub-rank in Roman numerals on a plate that rides the badge. It holds
/// the picture of one rank and the outline look at a time, and lets go of what it no longer shows.
/// </summary>
public sealed class RankIconSkeleton
{
    public const string StartClip = "show";
    public const string FinishClip = "finish";

    /// <summary>How a load that found nothing is reported.</summary>
    private const string Missing = "NotExist";

    /// <summary>The ink outline that the badges of the lobby's forms are drawn with.</summary>
    public static readonly string OutlineMaterial = AssetUtility.GetUIMaterialAsset("SkeletonGraphicOutline", "UI/Home");

    private static readonly Clip[] Clips =
    [
        new Clip(StartClip, 1)
            .Scale("", (0, 0), (0.45f, 1, Ease.OutBack))
            .Rotate("", (0, -50), (1, 0, Ease.OutElastic)),
        new Clip(FinishClip, 0.85f)
            .Scale("", (0, 1), (0.15f, 1.25f), (0.85f, 1, Ease.OutElastic))
            .Rotate("", (0, 0), (0.15f, 10), (0.85f, 0, Ease.OutElastic)),
    ];

    public RankIconSkeleton(Node node)
    {
        Skeleton = node.Find<Image>("Figure");
        Skeleton.CatchesPointer = false;
        SubLevel = node.Find<Text>("Figure/Plate/SubRank");
        Follower = SubLevel.Node.Parent;
    }

    /// <summary>The picture of the rank, moved by its clips.</summary>
    public Image Skeleton { get; }

    public Text SubLevel { get; }

    /// <summary>The plate of the sub-rank, which rides the badge through its clips.</summary>
    public Node? Follower { get; }

    /// <summary>The rank that is shown or asked for; 0 for none.</summary>
    public int RankSkeletonId { get; private set; }

    /// <summary>The look that is worn or asked for; null for none.</summary>
    public string? MaterialPath { get; private set; }

    public bool MaterialLoadFinish { get; private set; }

    /// <summary>What plays when the badge changes to another rank.</summary>
    public RankAnimation OnLoadFinishAnim { get; set; }

    private Node Figure => Skeleton.Node;

    private ClipPlayer? Animation => Figure.TryGet<ClipPlayer>();

    /// <summary>The nodes of a badge, for a layout. It is empty until it is given a rank.</summary>
    public static Node Build(string name, float size) => Group(name,
        Icon("Figure", null, size).Hidden().With(new ClipPlayer { Clips = Clips }).Holding(
            Panel("Plate", Theme.Groove, Value("SubRank", size * 0.4f, MathF.Round(size * 0.2f)).Plain(Color.White))
                .Sized(size * 0.5f, size * 0.26f).At(0, -size * 0.37f))).Sized(size);

    /// <summary>The picture of a rank, which the league of the same number shares.</summary>
    public static string SpriteOf(int rank) => $"Common/ui_Com_badge_{rank}";

    public void SetData(int mainLevel, int subLevel)
    {
        RefreshRank(mainLevel);
        SubLevel.Value = PlayerService.Instance.RomanNumerals(subLevel);
        ResetFollower();
        LoadSkeletonMaterial(OutlineMaterial);
    }

    /// <returns>False when that rank is shown or asked for already.</returns>
    public bool RefreshRank(int id)
    {
        if (id == RankSkeletonId)
            return false;

        ClearRankSkeleton();
        RankSkeletonId = id;
        Figure.Active = false;
        string sprite = SpriteOf(id);
        if (!UIUtils.HasSprite(sprite))
        {
            LogLoadFailure(sprite, "rank");
            return true;
        }

        Skeleton.Picture = UIUtils.GetSprite(sprite);
        Figure.Active = true;
        PlayLoaded();
        ResetFollower();
        return true;
    }

    /// <summary>Puts on the outline look. The pictures carry their ink themselves, so only a known look is had.</summary>
    public void LoadSkeletonMaterial(string assetPath)
    {
        if (assetPath == MaterialPath)
            return;

        ClearRankSkeletonMaterial();
        MaterialPath = assetPath;
        if (assetPath != OutlineMaterial)
        {
            LogLoadFailure(assetPath, "material");
            return;
        }

        MaterialLoadFinish = true;
    }

    public void Clear()
    {
        ClearRankSkeleton();
        ClearRankSkeletonMaterial();
    }

    /// <summary>The badge swings in out of nothing.</summary>
    public void PlayStart()
    {
        if (Animation is not { } animation || Skeleton.Picture is null)
        {
            ZKDebug.LogError($"{Figure.Path}: the badge has nothing to animate");
            return;
        }

        animation.Stop();
        animation.Speed = 1;
        animation.Play(StartClip);
    }

    /// <summary>The badge swells and settles.</summary>
    public void PlayFinish()
    {
        if (Animation is not { } animation)
            return;

        animation.Speed = 1;
        animation.Play(FinishClip);
    }

    /// <summary>Rests on the first pose of the finish.</summary>
    public void PlayStatic()
    {
        if (Animation is not { } animation)
            return;

        animation.Speed = 0;
        animation.Play(FinishClip);
    }

    private static void LogLoadFailure(string assetName, string userData) =>
        ZKDebug.LogError($"{assetName}\n{Missing}\nThe asset is not there.\n{userData}\n");

    private void PlayLoaded()
    {
        if (OnLoadFinishAnim == RankAnimation.Start)
            PlayStart();
        else if (OnLoadFinishAnim == RankAnimation.Finish)
            PlayFinish();
        else
            PlayStatic();
    }

    private void ResetFollower()
    {
        if (Follower is not null)
            Follower.Active = SubLevel.Value.Length > 0;
    }

    private void ClearRankSkeleton()
    {
        RankSkeletonId = 0;
        Animation?.Stop();
        if (Skeleton.Picture is null)
            return;

        Skeleton.Picture = null;
        Figure.Active = false;
    }

    private void ClearRankSkeletonMaterial()
    {
        MaterialPath = null;
        MaterialLoadFinish = false;
    }
}
