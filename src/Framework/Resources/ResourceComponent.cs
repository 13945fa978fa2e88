namespace Coilnest.Framework;

/// <summary>
/// Reads assets by their path in the asset tree ("GameMain/Configs/Scene.json"). Reading a missing one throws
/// <see cref="FileNotFoundException"/>.
/// </summary>
/// <param name="packageFolder">The asset tree that came with the build.</param>
public sealed class ResourceComponent(string packageFolder) : FrameworkComponent
{
    private const string FolderName = "assets";

    public ResourceMode ResourceMode { get; set; } = ResourceMode.Package;

    public string PackageFolder => packageFolder;

    /// <summary>A second asset tree, whose files take the place of the packaged ones.</summary>
    public string? OverlayFolder { get; set; }

    /// <summary>Finds the "assets" folder beside the executable or above it.</summary>
    public static string FindPackageFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException($"No '{FolderName}' folder in or above {AppContext.BaseDirectory}.");
    }

    /// <summary>The file that holds the asset, or null when there is none.</summary>
    public string? Resolve(string assetName) => FileIn(OverlayFolder, assetName) ?? FileIn(packageFolder, assetName);

    public bool HasAsset(string assetName) => Resolve(assetName) != null;

    /// <summary>Whether either asset tree has a folder of that path.</summary>
    public bool HasFolder(string assetName) =>
        IsFolderIn(OverlayFolder, assetName) || IsFolderIn(packageFolder, assetName);

    public string ReadText(string assetName) => File.ReadAllText(Require(assetName));

    public byte[] ReadBytes(string assetName) => File.ReadAllBytes(Require(assetName));

    private string Require(string assetName) =>
        Resolve(assetName) ?? throw new FileNotFoundException($"Asset '{assetName}' does not exist.", assetName);

    private static bool IsFolderIn(string? folder, string assetName) =>
        folder != null && Directory.Exists(Path.Join(folder, assetName));

    private static string? FileIn(string? folder, string assetName)
    {
        if (folder == null)
            return null;
        var file = Path.Join(folder, assetName);
        return File.Exists(file) ? file : null;
    }
}
