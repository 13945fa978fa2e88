namespace Coilnest.Game;

/// <summary>What the game needs of the operating system, beyond a window and a sound device.</summary>
public interface IDesktop
{
    /// <summary>Whether any network is attached.</summary>
    bool IsOnline { get; }

    /// <summary>The user's language, as a locale name such as "pt_BR".</summary>
    string Locale { get; }

    void SetClipboard(string text);

    /// <summary>Shows a web page in the user's browser.</summary>
    void OpenUrl(Uri address);
}
