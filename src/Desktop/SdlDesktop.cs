/*
 * Answers the game's requests to the computer through SDL and .NET; the locale is read once, at
 * construction, and the network state at each call.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Coilnest.Desktop;

/// <summary>The real clipboard, browser, language and network of this computer.</summary>
internal sealed unsafe class SdlDesktop : IDesktop
{
    private const string DefaultLocale = "en_US";

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public string Locale { get; } = ReadLocale();

    public void SetClipboard(string text) => SDL_SetClipboardText(text);

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    /// <summary>
    /// Takes the first preferred locale: "en" with "GB" gives "en_GB", while a null country gives
    /// "en_", trimmed to "en". The native list is freed only after its text is copied.
    /// </summary>
    private static string ReadLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var name = count == 0 ? DefaultLocale : $"{Text(locales[0]->language)}_{Text(locales[0]->country)}";
        SDL_free(locales);
        return name.TrimEnd('_');
    }

    private static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
}
