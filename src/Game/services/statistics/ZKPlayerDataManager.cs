namespace Coilnest.Game;

/// <summary>
/// The player's lifetime statistics. The game reports an amount under a data type, and every statistic of that type
/// takes it in by its own rule.
/// </summary>
public sealed class ZKPlayerDataManager : ZKInstance<ZKPlayerDataManager>
{
    /// <summary>The key of the statistics' record.</summary>
    public const string ZKPlayerDataKey = SettingKeys.PlayerData;

    private int _unreportedFood;

    private ZKPlayerDataManager()
    {
    }

    /// <summary>Raised with the data type after every report.</summary>
    public event ValueChange? OnValueChange;

    private enum SaveType
    {
        Add = 1,
        KeepLarger = 2,
        KeepSmaller = 3,
        Overwrite = 4,
    }

    public ZKPlayerSystemData PlayerData { get; } = new();

    /// <summary>The rows of the statistics table, in its order.</summary>
    public IReadOnlyList<ZKPlayerDataInfo> PlayerDataInfos => Tables.All<ZKPlayerDataInfo>();

    /// <summary>Lines the stored values up with the table, whose rows may have changed since they were saved.</summary>
    protected override void InitData()
    {
        var stored = GameEntry.Setting.GetObject<ZKPlayerSystemData>(ZKPlayerDataKey).PlayerDatas;
        foreach (ZKPlayerDataInfo info in PlayerDataInfos)
            PlayerData.PlayerDatas.Add(stored.Find(data => data.Id == info.Id) ?? new ZKPlayerData { Id = info.Id });
        GameEntry.Setting.Saving += SaveData;
        GameEntry.mApplicationPause += Pause;
        GameEntry.mApplicationQuit += Quit;
    }

    public void SaveData() => GameEntry.Setting.SetObject(ZKPlayerDataKey, PlayerData);

    /// <summary>Writes the record when the game goes to the background.</summary>
    public void Pause(bool paused)
    {
        if (paused)
            SaveData();
    }

    public void Quit() => SaveData();

    public ZKPlayerData? GetDataById(int id)
    {
        foreach (ZKPlayerData data in PlayerData.PlayerDatas)
        {
            if (data.Id == id)
                return data;
        }

        return null;
    }

    /// <summary>The value of a statistic; 0 for one that the table lacks.</summary>
    public int GetValue(int id) => GetDataById(id)?.Value ?? 0;

    public ZKPlayerDataInfo? GetInfoById(int id) => Tables.Row<ZKPlayerDataInfo>(id);

    public void AddValue(int dataType, int value)
    {
        foreach (ZKPlayerData data in PlayerData.PlayerDatas)
        {
            if (GetInfoById(data.Id) is { } info && info.DataType == dataType)
                data.Value = Merge((SaveType)info.SaveType, data.Value, value);
        }

        OnValueChange?.Invoke(dataType);
    }

    /// <summary>Collects eaten food, and reports all of it when <paramref name="add"/> is set.</summary>
    public void AddFoodNum(int num, bool add)
    {
        _unreportedFood += num;
        if (!add)
            return;

        AddValue(Statistics.FoodEaten, _unreportedFood);
        _unreportedFood = 0;
    }

    /// <summary>Sets every statistic of a reset group back to 0.</summary>
    public void RefreshData(int resetType)
    {
        foreach (ZKPlayerData data in PlayerData.PlayerDatas)
        {
            if (GetInfoById(data.Id)?.ResetType == resetType)
                data.Value = 0;
        }

        SaveData();
    }

    private static int Merge(SaveType rule, int stored, int reported) => rule switch
    {
        SaveType.Add => int.CreateSaturating((long)stored + reported),
        SaveType.KeepLarger => Math.Max(stored, reported),
        SaveType.KeepSmaller => Math.Min(stored, reported),
        SaveType.Overwrite => reported,
        _ => stored,
    };
}
