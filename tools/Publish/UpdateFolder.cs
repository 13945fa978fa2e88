using System.IO.Compression;
using System.Text;

namespace Coilnest.Publish;

/// <summary>Turns an asset folder into the files that a web server hands to updating games.</summary>
public static class UpdateFolder
{
    public const string VersionFileName = "version.json";

    /// <summary>Every desktop shares one folder.</summary>
    private const string PlatformFolder = "Windows64";

    /// <param name="assets">The asset tree to publish.</param>
    /// <param name="site">The folder that the server shows at <paramref name="siteUrl"/>.</param>
    /// <param name="siteUrl">The address of <paramref name="site"/>.</param>
    /// <param name="gameVersion">The "VersionName" of the games that are to fetch these assets.</param>
    /// <param name="resourceVersion">A number that rises with every publication.</param>
    public static VersionInfo Write(string assets, string site, string siteUrl, string gameVersion, int resourceVersion)
    {
        var folder = Path.Join(site, VersionFolder(gameVersion, resourceVersion));
        var entries = Directory.GetFiles(assets, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(assets, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Select(name =>
            {
                var (file, zip) = WriteZipped(folder, name, File.ReadAllBytes(Path.Join(assets, name)));
                var group = name.EndsWith(".ogg") ? VersionList.MusicGroup : VersionList.BaseGroup;
                return new ResourceEntry(name, group, file.Length, file.Hash, zip.Length);
            });
        var listJson = MapperJsonHelper.ToJson(new VersionList(resourceVersion, [.. entries]));
        var (list, listZip) = WriteZipped(folder, VersionList.FileName, Encoding.UTF8.GetBytes(listJson));
        var info = new VersionInfo
        {
            LatestGameVersion = gameVersion,
            InternalResourceVersion = resourceVersion,
            GameUpdateUrl = siteUrl,
            VersionListLength = list.Length,
            VersionListHashCode = list.Hash,
            VersionListZipLength = listZip.Length,
            VersionListZipHashCode = listZip.Hash,
        };

        // Last, so that no game hears of a version whose files are not all there.
        File.WriteAllText(Path.Join(site, VersionFileName), MapperJsonHelper.ToJson(info));
        return info;
    }

    private static (Checksum File, Checksum Zip) WriteZipped(string folder, string name, byte[] bytes)
    {
        using var zipped = new MemoryStream();
        using (var gzip = new GZipStream(zipped, CompressionLevel.Optimal))
            gzip.Write(bytes);
        var path = Path.Join(folder, name + VersionList.ZipSuffix);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? folder);
        File.WriteAllBytes(path, zipped.ToArray());
        return (Checksum.Of(bytes), Checksum.Of(zipped.ToArray()));
    }

    /// <summary>
    /// The folder in which a game of that version looks for these assets, as its version check names it:
    /// "1_0_0_12/Windows64" for game 1.0.0 and resources 12, and "Windows64" for a version without three parts.
    /// </summary>
    private static string VersionFolder(string gameVersion, int resourceVersion) =>
        gameVersion.Split('.') is [var major, var minor, var patch]
            ? $"{major}_{minor}_{patch}_{resourceVersion}/{PlatformFolder}"
            : PlatformFolder;
}
