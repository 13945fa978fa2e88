namespace Coilnest.Game;

/// <summary>Where on the update server the files of one version lie.</summary>
public static class UpdateAddress
{
    /// <summary>Every desktop shares this folder.</summary>
    private const string PlatformPath = "Windows64";

    /// <summary>"1_0_0_12/Windows64" for game 1.0.0 and resources 12; without three parts, "Windows64".</summary>
    public static string Folder(string versionName, int resourceVersion) =>
        versionName.Split('.') is [var major, var minor, var patch]
            ? $"{major}_{minor}_{patch}_{resourceVersion}/{PlatformPath}"
            : PlatformPath;

    public static string Prefix(VersionInfo latest, string versionName) =>
        latest.GameUpdateUrl?.Replace('\\', '/').TrimEnd('/')
            + "/" + Folder(versionName, latest.InternalResourceVersion);
}
