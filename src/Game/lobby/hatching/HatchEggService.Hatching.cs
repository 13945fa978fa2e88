namespace Coilnest.Game;

// From a finished egg to a skin.
public sealed partial class HatchEggService
{
    private readonly List<NestCellItemData> _finishedNests = [];

    /// <summary>The nests whose count-down has ended, best egg first. Not stored: the views fill it again.</summary>
    public IReadOnlyList<NestCellItemData> HatchFinishNestList => _finishedNests;

    /// <summary>A quick hatch is under way.</summary>
    public bool IsClickQuickHatch { get; set; }

    /// <summary>The collectable skins of each quality.</summary>
    public Dictionary<EggQualityType, List<int>> SkinInfoIDDic { get; } = [];

    /// <summary>The skins that an egg of each quality can hatch into.</summary>
    public Dictionary<EggQualityType, List<int>> EggCanHatchIDDic { get; } = [];

    public void AddNestToHatchFinishNestList(NestCellItemData nest)
    {
        if (_finishedNests.Contains(nest))
            return;
        int place = _finishedNests.FindIndex(other => other.EggQuality <= nest.EggQuality);
        _finishedNests.Insert(place < 0 ? _finishedNests.Count : place, nest);
        Save();
    }

    /// <summary>Whether the best finished egg can be paid for. Any finished egg begins the quick hatch.</summary>
    public bool CheckCanQuickHatch()
    {
        if (_finishedNests.Count == 0)
            return false;
        IsClickQuickHatch = true;
        return IsNutrientEnough(_finishedNests[0].CostNutrient);
    }

    public int GetQuickHatchEggIndex() => _finishedNests[0].Index;

    /// <summary>
    /// Takes the best finished egg off the list and draws a skin for it. Despite the name, the answer is a skin id;
    /// null when no egg is finished or its quality has no skin.
    /// </summary>
    public int? GetQuickHatchEggQuality()
    {
        if (_finishedNests.Count == 0)
            return null;
        var nest = _finishedNests[0];
        _finishedNests.RemoveAt(0);
        return GetEggHatchFinishID(nest.EggQuality);
    }

    /// <summary>Pays for the egg, empties the nest and adds the skin drawn for it to the collection.</summary>
    /// <param name="drawnSkin">What <see cref="GetEggHatchFinishID"/> or the quick hatch's draw gave.</param>
    /// <param name="choose">May put another skin in place of the drawn one, once the egg is paid for.</param>
    /// <returns>The skin; null, with nothing changed, when none was drawn or the nutrient is short.</returns>
    public int? Hatch(NestCellItemData nest, int? drawnSkin, Func<int, int>? choose = null)
    {
        if (drawnSkin is not { } skinId || !EggHatchFinished(nest))
            return null;
        skinId = choose?.Invoke(skinId) ?? skinId;
        SkinService.Instance.AddSkinInternal(skinId, 1);
        return skinId;
    }

    /// <summary>A random hatchable skin of this quality; null when it has none.</summary>
    public int? GetEggHatchFinishID(EggQualityType quality)
    {
        // A quality missing from the maps is looked for in the skin table again.
        if (quality.IsReal() && !EggCanHatchIDDic.ContainsKey(quality))
            BuildSkinMaps();
        if (EggCanHatchIDDic.GetValueOrDefault(quality) is not { Count: > 0 } candidates)
            return null;
        if (candidates.Count > 1 && Tutorial.Step == GuideStep.Collect)
            candidates = candidates.FindAll(id => id != SkinIds.Default);
        return Rng.Pick(candidates);
    }

    /// <summary>Pays for the egg and empties its nest. When the payment is refused the egg stays.</summary>
    public bool EggHatchFinished(NestCellItemData nest)
    {
        if (nest.NestState != NestState.Egg || !CurrencyManager.MinusNutrient(nest.CostNutrient))
            return false;

        nest.CostTime = 0;
        nest.CostNutrient = 0;
        nest.NestState = NestState.Empty;
        nest.EggQuality = EggQualityType.None;
        _finishedNests.Remove(nest);
        ZKPlayerDataManager.Instance.AddValue(Statistics.EggsHatched, 1);
        TaskService.Instance.RefreshTaskProgress(TaskEvents.EggHatched, 1);
        Save();
        return true;
    }

    private void BuildSkinMaps()
    {
        foreach (var quality in EggQualities.All)
        {
            SkinInfoIDDic[quality] = SkinsOf(quality, type => type != SkinCostType.Custom);
            EggCanHatchIDDic[quality] = SkinsOf(quality, type => type is SkinCostType.Free or SkinCostType.Hatched);
        }
    }

    private static List<int> SkinsOf(EggQualityType quality, Predicate<int> hasCostType) =>
    [
        .. Tables.All<ZKSkinInfo>()
            .Where(skin => skin.Quelity == (int)quality && hasCostType(skin.CostType))
            .Select(skin => skin.Id),
    ];
}
