namespace Coilnest.Game;

/// <summary>Keeps the eggs that found no empty nest until the player claims them.</summary>
public sealed class EggStorageManager : ZKInstance<EggStorageManager>
{
    private EggStorageData _data = new();
    private List<EggQualityType>? _eggs;

    private EggStorageManager()
    {
    }

    public IReadOnlyDictionary<int, int> EggStorageDic => _data.EggStorageDic;

    protected override void InitData()
    {
        _data = GameEntry.Setting.GetObject<EggStorageData>(SettingKeys.EggStorageData);
        _data.Repair();
        Save();
    }

    /// <summary>One entry for each stored egg, best first.</summary>
    public IReadOnlyList<EggQualityType> GetEggList() => _eggs ??=
        [.. EggQualities.All.Reverse().SelectMany(quality => Enumerable.Repeat(quality, Count(quality)))];

    public void AddEgg(EggQualityType type)
    {
        if (!type.IsReal())
            return;
        SetCount(type, Count(type) + 1);
        SDKManager.Instance.OnEventCountWJ($"storage_{(int)type}");
    }

    /// <summary>Takes one egg out; false when none of this quality is stored.</summary>
    public bool ReduceEgg(EggQualityType type)
    {
        if (Count(type) == 0)
            return false;
        SetCount(type, Count(type) - 1);
        return true;
    }

    /// <summary>Moves a stored egg to the first empty nest. With no such nest it comes straight back.</summary>
    public void ClaimEggToHome(EggQualityType type)
    {
        if (ReduceEgg(type))
            HatchEggService.Instance.AddEggToList(type);
    }

    public void Save()
    {
        GameEntry.Setting.SetObject(SettingKeys.EggStorageData, _data);
        ZKDebug.Log($"EggStorageData:{MapperJsonHelper.ToJson(_data)}");
    }

    private int Count(EggQualityType quality) => Math.Max(0, EggStorageDic.GetValueOrDefault((int)quality));

    private void SetCount(EggQualityType quality, int count)
    {
        _data.EggStorageDic[(int)quality] = count;
        _eggs = null;
        Save();
    }
}
