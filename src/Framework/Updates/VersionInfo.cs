namespace Coilnest.Framework;

/// <summary>The version information file: the newest game and resource versions, and where the resources lie.</summary>
public sealed class VersionInfo
{
    /// <summary>True when this version of the game has to be replaced from the store.</summary>
    public bool ForceGameUpdate { get; init; }

    public string? LatestGameVersion { get; init; }

    /// <summary>Not read.</summary>
    public string? InternalGameVersion { get; init; }

    public int InternalResourceVersion { get; init; }

    public string? GameUpdateUrl { get; init; }

    /// <summary>Where the test builds' resources lie; not read.</summary>
    public string? GameUpdateTestUrl { get; init; }

    public int VersionListLength { get; init; }

    public int VersionListHashCode { get; init; }

    public int VersionListZipLength { get; init; }

    public int VersionListZipHashCode { get; init; }
}
