/*
 * Fetches texts from the localization by string key; the numeric overloads only convert their key
 * first.
 */
using System.Globalization;

namespace Coilnest.Game;

/// <summary>The short way to the dictionary.</summary>
public static class Texts
{
    public static string Get(string key) => GameEntryBase.Localization.GetString(key);

    public static string Get(string key, params ReadOnlySpan<object?> values) =>
        GameEntryBase.Localization.GetString(key, values);

    /// <summary>
    /// Invariant formatting keeps the key independent of the current culture: 1303 becomes "1303".
    /// </summary>
    public static string Get(int key) => Get(key.ToString(CultureInfo.InvariantCulture));

    public static string Get(int key, params ReadOnlySpan<object?> values) =>
        Get(key.ToString(CultureInfo.InvariantCulture), values);
}
