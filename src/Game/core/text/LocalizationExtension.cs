namespace Coilnest.Game;

/// <summary>Loading dictionaries by name. The configuration and the preload read them themselves.</summary>
public static class LocalizationExtension
{
    /// <summary>Checks the name; the dictionary itself is read by whoever asked for it.</summary>
    public static void LoadDictionary(
        this LocalizationComponent localization, string? dictionaryName, ZKLoadType loadType, object? userData)
    {
        if (string.IsNullOrEmpty(dictionaryName))
            Log.Warning("Dictionary name is invalid.");
    }
}
