namespace Coilnest.Game;

/// <summary>
/// The challenges: chains of rising targets on the player's statistics, of which each shows one challenge at a time.
/// </summary>
public sealed class ChallengeManager : ZKTaskSystemManager<ChallengeManager>
{
    /// <summary>The challenges' system number in the task table.</summary>
    public const int SystemType = 1;

    // Values of a row's Popup column; any other shows every step of progress.
    private const int PopupOnCompletion = 2;
    private const int PopupNever = 3;

    private ChallengeTaskStatusData? mChallengeTaskStatusData;

    private ChallengeManager()
    {
    }

    /// <summary>One entry for each chain, claimable ones first.</summary>
    public List<ChallengeItemData> ChallengeItemDatas { get; } = [];

    /// <summary>The stored record, or else a new one, which is stored at once.</summary>
    public ChallengeTaskStatusData ChallengeTaskStatusData => mChallengeTaskStatusData ??=
        GameEntry.Setting.GetObject(SettingKeys.ChallengeTaskStatusData, () =>
        {
            ChallengeTaskStatusData fresh = new();
            GameEntry.Setting.SetObject(SettingKeys.ChallengeTaskStatusData, fresh);
            return fresh;
        });

    private static ZKPlayerDataManager PlayerData => ZKPlayerDataManager.Instance;

    public override void InitManager(int systemType, string dataKeyName)
    {
        base.InitManager(systemType, dataKeyName);
        PlayerData.OnValueChange += OnChallengeProgress;
        InitChallengeItemDatas();
    }

    /// <summary>Claims a challenge, which moves its chain on. The caller grants the goods.</summary>
    public override void ReceiveTaskReward(int taskId)
    {
        base.ReceiveTaskReward(taskId);
        PlayerData.AddValue(Statistics.ChallengesClaimed, 1);
        InitChallengeItemDatas();
        SaveStatusData();
    }

    /// <summary>The challenge that the chain of this task type shows now.</summary>
    public ChallengeItemData? GetChain(int taskType) =>
        ChallengeItemDatas.Find(entry => entry.Info.TaskType == taskType);

    /// <summary>The first shown challenge whose statistic is fed by this data type.</summary>
    public ChallengeItemData? GetChallengeItemDataByPlayerDataId(int playerDataType)
    {
        foreach (var entry in ChallengeItemDatas)
        {
            var statistic = PlayerData.GetInfoById(entry.PlayerDataId);
            if (statistic is null)
                ZKDebug.LogError($"PlayerData not found:{entry.PlayerDataId} TaskId:{entry.Info.Id}");
            else if (statistic.DataType == playerDataType)
                return entry;
        }

        return null;
    }

    public void SaveStatusData() =>
        GameEntry.Setting.SetObject(SettingKeys.ChallengeTaskStatusData, ChallengeTaskStatusData);

    /// <summary>
    /// Fills an entry with a claim record at its place in its chain; false, with the reason logged, when the record has
    /// no row or the row's statistic does not exist.
    /// </summary>
    /// <param name="level">The record's place in its chain, from 1.</param>
    public bool SetChallengeItemData(ChallengeItemData entry, ZKTaskItemData record, int level)
    {
        (entry.TaskItemData, entry.TaskLevel) = (record, level);
        if (record.Info is not { } row)
        {
            ZKDebug.LogError($"ZKTaskSystemInfo not found:{record.TaskId}");
            return false;
        }

        if (PlayerData.GetDataById(row.PlayerDataId) is not { } statistic)
        {
            ZKDebug.LogError($"PlayerData not found:{row.PlayerDataId} taskSystemInfo:{row.Id}");
            return false;
        }

        entry.Info = row;
        entry.MaxLevel = Data.taskItemDatas.Count(other => other.TaskType == row.TaskType);
        entry.IsComplete = statistic.Value >= row.TaskTarget;
        return true;
    }

    /// <summary>A chain shows its first unclaimed challenge or, when all are claimed, its last.</summary>
    private ChallengeItemData? ShownChallenge(List<ZKTaskItemData> chain)
    {
        int unclaimed = chain.FindIndex(record => record.ReceiveStatus == ReceiveStatus.NoReceive);
        int place = unclaimed < 0 ? chain.Count - 1 : unclaimed;
        var entry = new ChallengeItemData();
        return SetChallengeItemData(entry, chain[place], place + 1) ? entry : null;
    }

    public void InitChallengeItemDatas()
    {
        Data.taskItemDatas.RemoveAll(record => record.Info is null);
        ChallengeItemDatas.Clear();
        foreach (var chain in Data.taskItemDatas.GroupBy(record => record.TaskType))
        {
            if (ShownChallenge([.. chain]) is { } entry)
                ChallengeItemDatas.Add(entry);
        }

        SortItemDatas();
    }

    public void SortItemDatas()
    {
        ChallengeItemDatas.Sort();
        var claimable = ChallengeItemDatas.FindAll(entry => entry.IsClaimable);
        foreach (var entry in claimable)
            OnEventCount(entry.Info.Id);
        RedDotDao.Instance.RefreshChallengeRedNum(claimable.Count);
        ZKNotification.Push(this, EventId_Challenge, Notice.RefreshChallengeForm);
    }

    /// <summary>Reports a challenge's completion, once in the player's lifetime.</summary>
    public void OnEventCount(int id)
    {
        if (ChallengeTaskStatusData.TaskIdList.Contains(id))
            return;
        ChallengeTaskStatusData.TaskIdList.Add(id);
        SDKManager.Instance.OnEventCount("challenge_finish", ("qv_id", id));
        SaveStatusData();
    }

    public void OnChallengeProgress(int playerDataType)
    {
        if (GetChallengeItemDataByPlayerDataId(playerDataType) is not { } before)
            return;
        InitChallengeItemDatas();
        if (before.IsComplete || GetChain(before.Info.TaskType) is not { } after)
            return;
        if (after.Info.Popup != PopupNever && (after.IsComplete || after.Info.Popup != PopupOnCompletion))
            ShowProgress(after);
    }

    private void ShowProgress(ChallengeItemData entry)
    {
        if (GameEntry.UI.HasUIForm(UIFormId.ChallengePopupForm))
            ZKNotification.Push(this, EventId_Challenge, Notice.RefreshChallengePopupForm, entry);
        else
            GameEntry.UI.OpenUIForm(UIFormId.ChallengePopupForm, entry);
    }
}
