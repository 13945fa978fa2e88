namespace Coilnest.Game;

// The museum's display orders and the random picks.
public sealed partial class SkinService
{
    private static readonly int[] ScoreUnlockSkins = [21, 16, 24, 20, 25, 17];
    private static readonly int[] TryUseSkins = [21, 22, 23, 24, 25, 26, 27, 29, 30, 31, 32];

    /// <summary>The display orders are out of date.</summary>
    public bool DirtyMark { get; private set; } = true;

    /// <summary>The collection as <see cref="SortSkinList"/> last ordered it: owned first, then rarest first.</summary>
    public List<int> AllSkinList { get; } = [];

    /// <summary>The same order, for each quality by itself.</summary>
    public Dictionary<EggQualityType, List<int>> SkinQualityDic { get; } = [];

    public void SortSkinList()
    {
        if (!DirtyMark)
            return;
        var ordered = GetSkinInfo
            .Where(skin => skin.CostType != SkinCostType.Custom)
            .OrderByDescending(skin => SnakeSkinData.mSkinCountDic[skin.Id] > 0)
            .ThenByDescending(skin => skin.Quelity)
            .ToList();

        AllSkinList.Clear();
        AllSkinList.AddRange(ordered.Select(skin => skin.Id));
        foreach (var quality in EggQualities.All)
            SkinQualityDic[quality] = [.. ordered.Where(skin => skin.Quelity == (int)quality).Select(skin => skin.Id)];
        DirtyMark = false;
    }

    /// <summary>Any skin of the table, for a computer snake; the default skin without a table.</summary>
    public int RandomSkinId() => GetSkinInfo.Count == 0 ? SkinIds.Default : Rng.Pick(GetSkinInfo).Id;

    /// <summary>The next skin to be earned by score; 0 when all of them are owned.</summary>
    public int GetUnlockSkinId() => PickUnowned(ScoreUnlockSkins);

    /// <summary>A skin to offer on loan; 0 when all of them are owned.</summary>
    public int GetTryUseSkin() => PickUnowned(TryUseSkins);

    public bool SkinUsable(ZKSkinInfo info) => info.CostType switch
    {
        SkinCostType.Free => true,
        SkinCostType.Hatched => MergeService.Instance.GetMergeLevel() >= info.Cost,
        _ => HasSkinById(info.Id),
    };

    private int PickUnowned(int[] skinIds)
    {
        int[] unowned = Array.FindAll(skinIds, id => !HasSkinById(id));
        return unowned.Length == 0 ? 0 : Rng.Pick(unowned);
    }
}
