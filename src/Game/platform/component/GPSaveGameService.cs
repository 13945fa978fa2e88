/*
 * Parses the host's JSON answers about saved games, keeps the latest of each kind and passes it to
 * that kind's callback. The callbacks stay set after an answer, so a later answer calls them
 * again.
 */
namespace Coilnest.Game;

/// <summary>Keeps the host's last answers about saved games and tells whoever waits for them.</summary>
public sealed class GPSaveGameService : ZKInstance<GPSaveGameService>
{
    private GPSaveGameService()
    {
    }

    public Action<SnapshotData?>? OnGetSnapshotCallBack { get; set; }

    public Action<SnapshotDataList?>? OnGetMultipleSnapshotsCallBack { get; set; }

    public SnapshotData? SnapshotData { get; private set; }

    public SnapshotDataList? SnapshotDataList { get; private set; }

    /// <summary>
    /// The property is set before the callback runs, so a listener that reads it sees the new
    /// answer. A null result also replaces the kept one and is passed on.
    /// </summary>
    public void OnGetSnapshot(string jsonData)
    {
        SnapshotData = MapperJsonHelper.ToObjectOrNull<SnapshotData>(jsonData);
        OnGetSnapshotCallBack?.Invoke(SnapshotData);
    }

    public void OnGetMultipleSnapshots(string jsonData)
    {
        SnapshotDataList = MapperJsonHelper.ToObjectOrNull<SnapshotDataList>(jsonData);
        OnGetMultipleSnapshotsCallBack?.Invoke(SnapshotDataList);
    }
}
