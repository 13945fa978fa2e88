using System.Text;

namespace Coilnest.Framework;

/// <summary>Every file of one version of the assets. The format is described in docs/UPDATES.md.</summary>
public sealed record VersionList(int Version, IReadOnlyList<ResourceEntry> Resources)
{
    public const string FileName = "VersionList.json";
    public const string BaseGroup = "Base";
    public const string MusicGroup = "Music";

    /// <summary>On the server every file is gzipped, and has this after its name.</summary>
    public const string ZipSuffix = ".gz";

    /// <summary>The groups, in the order in which they are fetched.</summary>
    public static IReadOnlyList<string> Groups { get; } = [BaseGroup, MusicGroup];

    /// <summary>Null when the bytes are no list, or when any one entry is not to be trusted.</summary>
    public static VersionList? Parse(byte[] bytes)
    {
        var list = MapperJsonHelper.ToObjectOrNull<VersionList>(Encoding.UTF8.GetString(bytes));
        var isSound = list?.Resources?.All(entry => entry is { IsSound: true }) == true
            && list.Resources.DistinctBy(entry => entry.Name).Count() == list.Resources.Count;
        return isSound ? list : null;
    }
}
