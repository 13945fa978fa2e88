namespace Coilnest.Game;

/// <summary>Knows which lobby features the player has reached, and queues the announcements of new ones.</summary>
public sealed class UnlockService : Singleton<UnlockService>
{
    private const int NotQueued = -1;

    // Values of a row's UnlockType column; with any other the feature never unlocks.
    private const int ByPlayerLevel = 1;
    private const int ByMergeLevel = 2;
    private const int ByBothLevels = 3;

    private readonly List<PopUpStruct> _announcements = [];

    private UnlockService()
    {
    }

    public UnlockData UnlockData { get; private set; } = new();

    /// <summary>The announcements that wait, by rising feature id. Not stored: the lobby queues them again.</summary>
    public IReadOnlyList<PopUpStruct> ShowFormList => _announcements;

    public void InitData()
    {
        UnlockData = GameEntry.Setting.GetObject<UnlockData>(SettingKeys.UnlockFormData);
        if (UnlockData.ItemList.Count > 0)
            return;

        // What the player has from the start is never announced.
        if (!SDKManager.Instance.AllUnlockSystem())
            UnlockData.ItemList.AddRange(Tables.All<ZKUnlockFormInfo>().Where(IsReached).Select(row => row.Id));
        SaveUnlockData();
    }

    public void SaveUnlockData() => GameEntry.Setting.SetObject(SettingKeys.UnlockFormData, UnlockData);

    public ZKUnlockFormInfo? UnlockFormInfo(int id) => Tables.Row<ZKUnlockFormInfo>(id);

    /// <summary>Whether a feature is unlocked. One without a row always is.</summary>
    public bool GetSpecifiedFunctionState(int id) =>
        SDKManager.Instance.AllUnlockSystem() || UnlockFormInfo(id) is not { } row || IsReached(row);

    /// <summary>Records that a feature was announced.</summary>
    public void AddSpecifiedFunctionState(int id, bool save)
    {
        if (!UnlockData.ItemList.Contains(id))
            UnlockData.ItemList.Add(id);
        if (save)
            SaveUnlockData();
    }

    /// <summary>
    /// Queues the announcement of a feature that is unlocked and was never announced. It goes in behind the last
    /// announcement of no higher priority, but the queue is then shown by rising feature id.
    /// </summary>
    /// <returns>
    /// 0 into an empty queue; else the place of the announcement that it went in behind, or -1 when it went to the
    /// front. Also -1 when nothing was queued.
    /// </returns>
    public int AddSpecifiedFunctionData(int id, Vector2 pos, bool showPopUp)
    {
        if (UnlockData.ItemList.Contains(id) || SDKManager.Instance.AllUnlockSystem() || !GetSpecifiedFunctionState(id))
            return NotQueued;

        var entry = new PopUpStruct(id, pos, showPopUp);
        if (_announcements.Count == 0)
        {
            _announcements.Add(entry);
            return 0;
        }

        int priority = UnlockFormInfo(id)!.Priority;
        int behind = _announcements.FindLastIndex(waiting => UnlockFormInfo(waiting.mId)!.Priority <= priority);
        _announcements.Insert(behind + 1, entry);
        _announcements.Sort((a, b) => a.mId.CompareTo(b.mId));
        return behind;
    }

    /// <summary>Hands the first waiting announcement to the pop-up queue; false when none waits.</summary>
    public bool TryShowUnlock()
    {
        if (_announcements is not [var first, ..])
            return false;
        UIManager.Instance.TryAddFormId(UIFormId.UnlockForm, first, show: true, PopUpPriority.Unlock);
        ZKDebug.Log($"-------展示一个解锁功能：{first.GetType().Name}");
        _announcements.RemoveAt(0);
        return true;
    }

    /// <summary>An announcement has closed: the next one follows, ahead of the other pop-ups.</summary>
    public void OnCloseUnlock(int formId)
    {
        UIManager.Instance.CloseFormSuccess(formId, show: false);
        if (!TryShowUnlock())
            UIManager.Instance.ShowForm();
    }

    public bool AllowClickHome() => _announcements.Count == 0;

    private static bool IsReached(ZKUnlockFormInfo row)
    {
        bool hasPlayerLevel = PlayerService.Instance.UserData.PlayerLevel >= row.PLayerLevel;
        bool hasMergeLevel = MergeService.Instance.GetMergeLevel() >= row.MergeLevel;
        return row.UnlockType switch
        {
            ByPlayerLevel => hasPlayerLevel,
            ByMergeLevel => hasMergeLevel,
            ByBothLevels => hasPlayerLevel && hasMergeLevel,
            _ => false,
        };
    }
}
