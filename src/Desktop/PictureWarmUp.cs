namespace Coilnest.Desktop;

/// <summary>
/// Reads the snakes' pictures on a spare thread during the launch. Each takes a few milliseconds, and a column of new
/// skins scrolling into the museum would otherwise read a dozen in one frame.
/// </summary>
public static class PictureWarmUp
{
    private static readonly string[] Folders = ["Museum", "Snake"];

    public static void Run()
    {
        Picture.WarmUp();
        string root = Path.Combine(ResourceComponent.FindPackageFolder(), "GameMain", "ZKResources", "UI");
        foreach (string file in Folders.SelectMany(folder =>
            Directory.EnumerateFiles(Path.Combine(root, folder), "*.svg", SearchOption.AllDirectories)))
        {
            Picture.ReadAhead(File.ReadAllText(file));

            // There is one reader, and the game's own thread may be waiting for it.
            Thread.Sleep(1);
        }
    }
}
