namespace Coilnest.Framework;

/// <summary>The folder of the downloaded list and assets. A file in it is wholly old or wholly new.</summary>
public sealed class UpdateStore(string folder, IDisk disk)
{
    /// <summary>The asset tree of downloaded files.</summary>
    public string AssetFolder { get; } = Path.Join(folder, "assets");

    private string ListPath => Path.Join(folder, VersionList.FileName);

    public string PathOf(ResourceEntry entry) => Path.Join(AssetFolder, entry.Name);

    /// <summary>The stored list, if it is the one with that checksum.</summary>
    public VersionList? ReadList(Checksum checksum) =>
        checksum.MatchesFile(ListPath) ? VersionList.Parse(File.ReadAllBytes(ListPath)) : null;

    public void WriteList(byte[] bytes) => Replace(ListPath, bytes);

    public void Write(ResourceEntry entry, byte[] bytes) => Replace(PathOf(entry), bytes);

    /// <summary>Deletes every downloaded asset but these.</summary>
    public void KeepOnly(IEnumerable<ResourceEntry> entries)
    {
        if (!Directory.Exists(AssetFolder))
            return;
        var wanted = entries.Select(entry => Path.GetFullPath(PathOf(entry)));
        var present = Directory.GetFiles(Path.GetFullPath(AssetFolder), "*", SearchOption.AllDirectories);
        foreach (var file in present.Except(wanted))
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Can not remove outdated resource '{file}': {failure.Message}");
            }
        }
    }

    private void Replace(string path, byte[] bytes)
    {
        var draft = Path.Join(folder, "download.tmp");
        disk.Write(draft, bytes);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? folder);
        disk.Move(draft, path);
    }
}
