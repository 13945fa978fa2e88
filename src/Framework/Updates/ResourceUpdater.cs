namespace Coilnest.Framework;

/// <summary>
/// Brings the assets up to a server's version: first the version list, then, group by group, the files that neither
/// the package nor an earlier download provides. Nothing is stored before its length and hash have been checked.
/// </summary>
public sealed class ResourceUpdater(ResourceComponent resources, DownloadComponent downloads, UpdateStore store)
{
    private const int ParallelDownloads = 4;
    private const int TriesPerFile = 2;

    private VersionList? _list;
    private List<ResourceEntry> _missing = [];

    /// <summary>A try to fetch a file begins.</summary>
    public event Action<ResourceEntry>? Started;

    /// <summary>So many bytes of a file's download have arrived.</summary>
    public event Action<ResourceEntry, int>? Progressed;

    /// <summary>A try to fetch a file has failed; true when the file is tried again.</summary>
    public event Action<ResourceEntry, bool>? Failed;

    /// <summary>A file is in its place.</summary>
    public event Action<ResourceEntry>? Updated;

    /// <summary>The address of the server's folder for this version.</summary>
    public string UpdatePrefixUri { get; set; } = "";

    /// <summary>Whether the stored version list is already the one that the server announces.</summary>
    public bool CheckVersionList(VersionInfo latest)
    {
        _list = store.ReadList(ListChecksum(latest));
        return _list?.Version == latest.InternalResourceVersion;
    }

    /// <summary>Downloads the version list. The callback gets its address, and an error message or null.</summary>
    public void UpdateVersionList(VersionInfo latest, Action<string, string?> done)
    {
        var address = AddressOf(VersionList.FileName);
        Fetch(address, latest.VersionListZipLength, Install, error => done(address, error));

        void Install(byte[] zipped)
        {
            if (Checksum.Of(zipped).Hash != latest.VersionListZipHashCode)
                throw new InvalidDataException("The download's hash is wrong.");
            var bytes = ListChecksum(latest).Unzip(zipped);
            _list = VersionList.Parse(bytes) ?? throw new InvalidDataException("The version list is malformed.");
            store.WriteList(bytes);
        }
    }

    /// <summary>
    /// Lets the downloaded files that the list still vouches for take the place of the packaged ones, deletes the
    /// others, and returns what has to be fetched.
    /// </summary>
    public IReadOnlyList<ResourceEntry> CheckResources()
    {
        var list = _list ?? throw new InvalidOperationException("There is no version list yet.");
        var downloaded = list.Resources
            .Where(entry => !entry.Checksum.MatchesFile(Path.Join(resources.PackageFolder, entry.Name)))
            .ToLookup(entry => entry.Checksum.MatchesFile(store.PathOf(entry)));
        store.KeepOnly(downloaded[true]);
        resources.OverlayFolder = store.AssetFolder;
        _missing = [.. downloaded[false]];
        return [.. _missing];
    }

    /// <summary>Fetches what is missing of a group. It gives up when one file has failed all its tries.</summary>
    public void UpdateResources(string group, Action<bool> done)
    {
        var waiting = new Queue<ResourceEntry>(_missing.Where(entry => entry.Group == group));
        var (running, failed) = (0, false);
        StartMore();

        void StartMore()
        {
            for (; !failed && running < ParallelDownloads && waiting.TryDequeue(out var entry); running++)
                UpdateResource(entry, TriesPerFile, OnEnded);
            if (running == 0)
                done(!failed);
        }

        void OnEnded(bool succeeded)
        {
            running--;
            failed |= !succeeded;
            StartMore();
        }
    }

    private void UpdateResource(ResourceEntry entry, int triesLeft, Action<bool> done)
    {
        var address = AddressOf(entry.Name);
        Started?.Invoke(entry);
        Fetch(address, entry.ZipLength, zipped => store.Write(entry, entry.Checksum.Unzip(zipped)), OnEnded,
            received => Progressed?.Invoke(entry, Math.Min(received, entry.ZipLength)));

        void OnEnded(string? error)
        {
            if (error == null)
            {
                _missing.Remove(entry);
                Updated?.Invoke(entry);
                done(true);
                return;
            }
            Log.Warning($"Update resource '{entry.Name}' failure from '{address}' with error message '{error}', "
                + $"retry count '{TriesPerFile - triesLeft}'.");
            Failed?.Invoke(entry, triesLeft > 1);
            if (triesLeft > 1)
                UpdateResource(entry, triesLeft - 1, done);
            else
                done(false);
        }
    }

    /// <summary>Downloads and installs, and reports what went wrong with either, or null.</summary>
    private void Fetch(
        string address, int length, Action<byte[]> install, Action<string?> done, Action<int>? progressed = null) =>
        downloads.AddDownload(address, length, zipped => done(TryInstall(install, zipped)), done, progressed);

    private static string? TryInstall(Action<byte[]> install, byte[] zipped)
    {
        try
        {
            install(zipped);
            return null;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }

    private string AddressOf(string name) =>
        $"{UpdatePrefixUri}/{string.Join('/', name.Split('/').Select(Uri.EscapeDataString))}{VersionList.ZipSuffix}";

    private static Checksum ListChecksum(VersionInfo info) => new(info.VersionListLength, info.VersionListHashCode);
}
