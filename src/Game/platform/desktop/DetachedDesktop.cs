namespace Coilnest.Game;

/// <summary>The desktop of a game without a window: clipboard and browser only remember what they got.</summary>
public sealed class DetachedDesktop : IDesktop
{
    public bool IsOnline { get; set; } = true;

    public string Locale { get; init; } = "en_US";

    public string Clipboard { get; private set; } = "";

    public Uri? OpenedUrl { get; private set; }

    public void SetClipboard(string text) => Clipboard = text;

    public void OpenUrl(Uri address) => OpenedUrl = address;
}
