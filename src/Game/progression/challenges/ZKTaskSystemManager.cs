namespace Coilnest.Game;

/// <summary>Knows which tasks a system has and which were claimed. A subclass knows their progress.</summary>
public abstract class ZKTaskSystemManager<T> : ZKInstance<T>, ZKTaskSystemInterface
    where T : ZKTaskSystemManager<T>
{
    public ZKTaskSystemData Data { get; private set; } = new();

    /// <summary>The rows of this system, in the table's order.</summary>
    public ZKTaskSystemInfo[] ZKTaskSystemInfos { get; private set; } = [];

    public string DataKeyName { get; private set; } = "";

    public virtual void InitManager(int systemType, string dataKeyName)
    {
        ZKTaskSystemInfos = [.. Tables.All<ZKTaskSystemInfo>().Where(row => row.SystemType == systemType)];
        DataKeyName = dataKeyName;
        Data = GameEntry.Setting.GetObject<ZKTaskSystemData>(dataKeyName);
        Data.taskItemDatas = Realign(Data.taskItemDatas);
        SaveTaskData();
    }

    public virtual ZKTaskSystemInfo? GetTaskInfoById(int taskId) =>
        Array.Find(ZKTaskSystemInfos, row => row.Id == taskId);

    public virtual void ResetData(ZKDataResetType resetType)
    {
        foreach (var record in Data.taskItemDatas.Where(record => record.Info?.ResetType == (int)resetType))
            record.ReceiveStatus = ReceiveStatus.NoReceive;
        SaveTaskData();
    }

    /// <summary>Marks a task as claimed. The caller grants its reward.</summary>
    public virtual void ReceiveTaskReward(int taskId)
    {
        if (Data.taskItemDatas.Find(record => record.TaskId == taskId) is { } claimed)
            claimed.ReceiveStatus = ReceiveStatus.Received;
        SaveTaskData();
    }

    /// <summary>An unclaimed record of a task, linked to its row.</summary>
    public static ZKTaskItemData CreateNewTaskItemData(ZKTaskSystemInfo info) => new() { TaskId = info.Id, Info = info };

    public void SaveTaskData() => GameEntry.Setting.SetObject(DataKeyName, Data);

    private List<ZKTaskItemData> Realign(List<ZKTaskItemData> stored)
    {
        List<ZKTaskItemData> aligned = [];
        foreach (var row in ZKTaskSystemInfos)
        {
            var record = stored.Find(record => record.TaskId == row.Id) ?? CreateNewTaskItemData(row);
            stored.Remove(record);
            record.Info = row;
            aligned.Add(record);
        }

        return [.. aligned, .. stored];
    }
}
