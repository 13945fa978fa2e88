namespace Coilnest.Game;

/// <summary>Saves the screen to a file when a button calls <see cref="Shot"/>.</summary>
public sealed class ScreenShot : Behaviour
{
    private const string Extension = ".png";

    public string Path { get; set; } = "";

    /// <summary>The picture's size, in multiples of the screen's.</summary>
    public int SuperSize { get; set; } = 1;

    public void Shot()
    {
        if (Path.Length == 0)
        {
            Log.Error("Path IsNullOrEmpty");
            return;
        }

        if (!Path.EndsWith(Extension, StringComparison.Ordinal))
            Path += Extension;
        int scale = Math.Max(SuperSize, 1);
        File.WriteAllBytes(Path, Renderer.CapturePng(Stage.Current, new(Screen.Width * scale, Screen.Height * scale)));
    }
}
