namespace Coilnest.Playtest;

/// <summary>Something on the screen that answers the pointer, and a point of a screenshot that lies on it.</summary>
internal readonly record struct Target(string Path, Vector2 Point)
{
    private const string LanguageList = "LanguageNode";

    public bool Quits => Path.EndsWith("QuitForm/Contain/Button_Yes", StringComparison.Ordinal);

    /// <summary>
    /// Whether it lies on a language whose texts are not shipped. The settings list every language of the table, and
    /// the game rightly logs an error when it cannot load the texts of the one picked.
    /// </summary>
    public bool PicksLanguageWithoutTexts =>
        Path.Split('/').SkipWhile(part => part != LanguageList).Any(part =>
            Enum.GetNames<Language>().Contains(part) && !GameEntryBase.Resource.HasAsset(
                AssetUtility.GetDictionaryAsset(AssetUtility.DefaultDictionary, Enum.Parse<Language>(part))));

    public override string ToString() => Path;
}
