namespace Coilnest.Game;

/// <summary>Downloads the assets that are out of date, asking first when that is a lot.</summary>
public sealed class ProcedureUpdateResource : RetryingProcedure
{
    /// <summary>The largest download that starts without asking, in bytes.</summary>
    public const long SilentLimit = 2 * 1024 * 1024;

    private const string LargeUpdate = "检测到新版本\n请更新后进行游戏，以获得更加流畅的体验。";
    private const string BadNetwork = "网络状态不佳";

    private readonly List<UpdateLengthData> _updateLengthData = [];
    private UpdateResourceForm? _form;
    private int _updateCount;
    private int _successCount;
    private long _totalZipLength;
    private bool _allComplete;

    protected override void OnEnter()
    {
        GameEntry.Updater.Started += OnStarted;
        GameEntry.Updater.Progressed += OnProgressed;
        GameEntry.Updater.Updated += OnUpdated;
        GameEntry.Updater.Failed += OnFailed;
        GameEntry.Event.Fire(this, UpdateResourceEventArgs.Create(UpdateResourceEventType.UpdateResource));
        var missing = GameEntry.Updater.CheckResources();
        (_updateCount, _totalZipLength) = (missing.Count, missing.Sum(entry => (long)entry.ZipLength));
        Log.Info($"Check resources complete, '{_updateCount}' resources need to update, zip length is "
            + $"'{_totalZipLength}', unzip length is '{missing.Sum(entry => (long)entry.Length)}'.");
        if (_updateCount == 0)
            _allComplete = true;
        else if (_totalZipLength <= SilentLimit)
            StartUpdateResources();
        else
            Ask(LargeUpdate, "更新", "退出", OnAnswer);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (_allComplete)
            ChangeState<ProcedurePreload>();
    }

    protected override void OnLeave()
    {
        if (_form != null)
        {
            SDKManager.Instance.NoteDestroyed(SDKManager.UpdateResourceNote, _form.Node.Name);
            _form.Node.Destroy();
        }
        GameEntry.Updater.Started -= OnStarted;
        GameEntry.Updater.Progressed -= OnProgressed;
        GameEntry.Updater.Updated -= OnUpdated;
        GameEntry.Updater.Failed -= OnFailed;
    }

    private void OnAnswer(bool confirmed)
    {
        if (confirmed)
            StartUpdateResources();
        else
            GameEntry.Base.Quit();
    }

    private void StartUpdateResources()
    {
        _form ??= StartupDialogs.Progress();
        RefreshProgress();
        UpdateGroup(VersionList.BaseGroup, then: () => UpdateGroup(VersionList.MusicGroup, () => _allComplete = true));
    }

    private void UpdateGroup(string group, Action then)
    {
        var subject = group == VersionList.BaseGroup ? $"resource group '{group}'" : "other resources";
        Log.Info($"Start update resource group '{group}' ...");
        GameEntry.Updater.UpdateResources(group, succeeded =>
        {
            if (succeeded)
            {
                Log.Info($"Update {subject} complete with no errors.");
                then();
                return;
            }
            var failure = $"Update {subject} complete with errors.";
            Log.Warning(failure);
            Retry(StartUpdateResources, BadNetwork);
            // The music's failure is told again once the retry or the dialog is under way.
            if (group != VersionList.BaseGroup)
                Log.Warning(failure);
        });
    }

    private void OnStarted(ResourceEntry entry)
    {
        // A file that is already counted was cut short by a failed group; it is fetched again from its start.
        if (Find(entry) is { } data)
        {
            WarnInvalid(entry);
            data.Length = 0;
            RefreshProgress();
            return;
        }
        _updateLengthData.Add(new UpdateLengthData(entry.Name));
    }

    private void OnProgressed(ResourceEntry entry, int received)
    {
        if (Counted(entry) is not { } data)
            return;
        data.Length = received;
        RefreshProgress();
    }

    private void OnUpdated(ResourceEntry entry)
    {
        Log.Info($"Update resource '{entry.Name}' success.");
        if (Counted(entry) is not { } data)
            return;
        data.Length = entry.ZipLength;
        _successCount++;
        RefreshProgress();
    }

    /// <summary>
    /// A file that is tried again leaves the sum until it is under way; one that gave up stays in it.
    /// </summary>
    private void OnFailed(ResourceEntry entry, bool retried)
    {
        if (!retried)
            return;
        if (Counted(entry) is not { } data)
            return;
        _updateLengthData.Remove(data);
        RefreshProgress();
    }

    private UpdateLengthData? Find(ResourceEntry entry) => _updateLengthData.Find(data => data.Name == entry.Name);

    /// <summary>The count of a file under way; none, with a warning, for a file that is not counted.</summary>
    private UpdateLengthData? Counted(ResourceEntry entry)
    {
        var data = Find(entry);
        if (data == null)
            WarnInvalid(entry);
        return data;
    }

    private static void WarnInvalid(ResourceEntry entry) => Log.Warning($"Update resource '{entry.Name}' is invalid.");

    private void RefreshProgress()
    {
        var received = _updateLengthData.Sum(data => (long)data.Length);
        var progress = (float)received / Math.Max(1, _totalZipLength);
        _form?.SetProgress(progress, Texts.Get(
            "UpdateResource.Tips",
            _successCount,
            _updateCount,
            StringUtils.GetLengthString(received),
            StringUtils.GetLengthString(_totalZipLength),
            progress,
            StringUtils.GetLengthString((long)GameEntry.Download.CurrentSpeed)));
    }

    /// <summary>The bytes received so far of one file being downloaded.</summary>
    public sealed class UpdateLengthData(string name)
    {
        public string Name { get; } = name;

        public int Length { get; set; }
    }
}
