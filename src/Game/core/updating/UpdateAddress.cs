namespace Coilnest.Game;

/// <summary>Where updates lie: the version information, the game itself and the files of one version.</summary>
public static class UpdateAddress
{
    /// <summary>A system's own address counts only when the build also has a store page for that system.</summary>
    public static string? GetCheckVersionUrl(BuildInfo info) => AddressesOf(info).CheckVersion;

    public static string? GetAppUrl(BuildInfo? info) => info is null ? null : AddressesOf(info).App;

    /// <summary>"1_0_0_12/Windows64" for game 1.0.0 and resources 12; without three parts, "Windows64".</summary>
    public static string Folder(string versionName, int resourceVersion) =>
        GetResourceVersionName(versionName, resourceVersion) is { Length: > 0 } version
            ? $"{version}/{GetPlatformPath()}"
            : GetPlatformPath();

    /// <summary>"1_0_0_12" for game 1.0.0 and resources 12; empty for a game version without three parts.</summary>
    public static string GetResourceVersionName(string versionName, int resourceVersion) =>
        versionName.Split('.') is [var major, var minor, var patch]
            ? $"{major}_{minor}_{patch}_{resourceVersion}"
            : "";

    public static string Prefix(VersionInfo latest, string versionName) =>
        latest.GameUpdateUrl?.Replace('\\', '/').TrimEnd('/')
        + "/" + Folder(versionName, latest.InternalResourceVersion);

    // Every desktop shares one folder.
    public static string GetPlatformPath() =>
        OperatingSystem.IsAndroid() ? "Android" : OperatingSystem.IsIOS() ? "IOS" : "Windows64";

    private static (string? CheckVersion, string? App) AddressesOf(BuildInfo info) => info switch
    {
        { AndroidAppUrl.Length: > 0 } when OperatingSystem.IsAndroid() =>
            (info.CheckVersionAndroidUrl, info.AndroidAppUrl),
        { IosAppUrl.Length: > 0 } when OperatingSystem.IsIOS() => (info.CheckVersionIosUrl, info.IosAppUrl),
        _ => (info.CheckVersionUrl, info.StandaloneAppUrl),
    };
}
