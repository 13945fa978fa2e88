namespace Coilnest.Game;

/// <summary>Owns the lobby's nests, the eggs in them and the nutrient stock. Every change is saved at once.</summary>
public sealed partial class HatchEggService : ZKInstance<HatchEggService>
{
    // The seconds of play from which a match's egg has each quality.
    public const int WhiteEggTargetNum = 0;
    public const int GreenEggTargetNum = 30;
    public const int BlueEggTargetNum = 90;
    public const int PurpleEggTargetNum = 180;
    public const int YellowEggTargetNum = 300;

    /// <summary>Food eaten for one point of nutrient.</summary>
    public const int NutrientConversionRatio = 50;

    private const float PerCent = 0.01f;

    private HatchEggData m_HatchData = new();

    private HatchEggService()
    {
    }

    public IReadOnlyList<NestCellItemData> Nests => m_HatchData.CellItemDataList;

    private static DateTime Now => Time.Clock.GetLocalNow().DateTime;

    protected override void InitData()
    {
        LoadData();
        BuildSkinMaps();
    }

    public void Save() => GameEntry.Setting.SetObject(SettingKeys.HatchEggData, m_HatchData);

    public int GetNutrient() => m_HatchData.NutrientCount;

    public bool IsNutrientEnough(int num) => m_HatchData.NutrientCount >= num;

    /// <summary>For <see cref="CurrencyManager"/> alone, which also tells the counters.</summary>
    public void AddNutrient(int count)
    {
        if (count > 0)
            ZKPlayerDataManager.Instance.AddValue(Statistics.NutrientGained, count);
        m_HatchData.NutrientCount += count;
        Save();
    }

    public NestCellItemData GetCellData(int index) => Nests[index];

    public bool HaveEmptyNest() => FirstNest(NestState.Empty) is not null;

    public bool HasEnmptNext() => HaveEmptyNest();

    public bool CkeckAllNestHasEgg() => !HaveEmptyNest();

    public bool CanUnLockNest() => CheckCanUnLockNest() is not null;

    /// <summary>The first locked nest, if one is left.</summary>
    public NestCellItemData? CheckCanUnLockNest() => FirstNest(NestState.Locked);

    public void UnLockNest(NestCellItemData nest)
    {
        if (nest.NestState != NestState.Locked)
            return;
        nest.NestState = NestState.Empty;
        Save();
    }

    /// <summary>Swaps two nests; their eggs keep their times.</summary>
    public void ChangeNestData(int targetIndex, int sourceIndex)
    {
        var nests = m_HatchData.CellItemDataList;
        (nests[targetIndex], nests[sourceIndex]) = (nests[sourceIndex], nests[targetIndex]);
        nests[targetIndex].Index = targetIndex;
        nests[sourceIndex].Index = sourceIndex;
        Save();
    }

    public void AddEggList(EggQualityType quality, int count)
    {
        for (int i = 0; i < count; i++)
            AddEggToList(quality);
    }

    /// <summary>Lays a new egg into the first empty nest or, when there is none, into the storage.</summary>
    public void AddEggToList(EggQualityType quality)
    {
        TaskService.Instance.RefreshTaskProgress(TaskEvents.EggObtained, 1);
        StatisticsGetEgg(quality);
        if (FirstNest(NestState.Empty) is { } nest)
            AddEggToNest(nest, quality);
        else
            EggStorageManager.Instance.AddEgg(quality);
    }

    /// <summary>Starts an egg in this nest; an egg that lay there is lost.</summary>
    public void AddEggToNest(NestCellItemData nest, EggQualityType quality)
    {
        var row = Tables.All<ZKEggTypeInfo>().FirstOrDefault(egg => egg.Quality == (int)quality);
        if (row is null)
        {
            ZKDebug.LogWarning($"There is no egg of quality {quality}.");
            return;
        }

        _finishedNests.Remove(nest);
        nest.NestState = NestState.Egg;
        nest.EggQuality = quality;
        nest.CostTime = PlayerService.Instance.GetTalentValue(Talents.HatchTime) * row.CostTime * PerCent;
        nest.CostNutrient = row.CostNutrient;
        nest.StartHatchTime = Now;
        nest.EndHatchTime = nest.StartHatchTime.AddSeconds(nest.CostTime);
        Save();
    }

    /// <summary>Lays the first waiting egg, if there is one, into the nest at this index.</summary>
    public void AddEggToNest(int index)
    {
        if (GetEgg() is { } egg)
            AddEggToNest(Nests[index], egg.EggQuality);
    }

    public bool CheckHasEgg() => m_HatchData.EggItemList.Count > 0;

    /// <summary>Takes the first waiting egg out of the queue.</summary>
    public EggItemData? GetEgg()
    {
        if (!CheckHasEgg())
            return null;
        var egg = m_HatchData.EggItemList[0];
        m_HatchData.EggItemList.RemoveAt(0);
        return egg;
    }

    /// <summary>The nest that this egg would best take over: the lowest quality, then the latest to end.</summary>
    public NestCellItemData? FindLowerEgg(EggItemData egg) => Nests
        .Where(nest => nest.NestState != NestState.Locked && nest.EggQuality < egg.EggQuality)
        .OrderBy(nest => nest.EggQuality)
        .ThenByDescending(nest => nest.EndHatchTime)
        .FirstOrDefault();

    /// <summary>Counts an egg that the player has obtained, in the statistic of its quality.</summary>
    public static void StatisticsGetEgg(EggQualityType quality)
    {
        if (quality.IsReal())
            ZKPlayerDataManager.Instance.AddValue(Statistics.EggsObtained((int)quality), 1);
    }

    private void LoadData()
    {
        m_HatchData = GameEntry.Setting.GetObject<HatchEggData>(SettingKeys.HatchEggData);
        m_HatchData.Repair();
        Save();
    }

    private NestCellItemData? FirstNest(NestState state) =>
        m_HatchData.CellItemDataList.Find(nest => nest.NestState == state);
}
