namespace Coilnest.Game;

/// <summary>What the build knows before anything is downloaded or preloaded: its addresses and a few texts.</summary>
public sealed class BuiltinDataComponent : FrameworkComponent
{
    private const string ParseFailure = "Parse build info failure.";

    public BuildInfo? BuildInfo { get; private set; }

    /// <summary>The version information that the build was made with; nothing reads it.</summary>
    public VersionInfo? VersionInfo { get; private set; }

    public void InitBuildInfo()
    {
        if (Read("BuildInfo") is not { Length: > 0 } json)
        {
            Log.Info("Build info can not be found or empty.");
            return;
        }

        BuildInfo = MapperJsonHelper.ToObjectOrNull<BuildInfo>(json);
        if (BuildInfo == null)
        {
            Log.Warning(ParseFailure);
            return;
        }

        VersionInfo = MapperJsonHelper.ToObjectOrNull<VersionInfo>(Read("VersionInfo") ?? "null");
        if (VersionInfo == null)
            Log.Warning(ParseFailure);
    }

    /// <summary>
    /// Adds the built-in texts; those that the current language lacks are added in English. A dictionary that is no
    /// such text, or whose texts of the current language bring an empty or a taken key, adds nothing.
    /// </summary>
    public void InitDefaultDictionary()
    {
        var texts = GameEntryBase.Localization;
        if (Read("DefaultDictionary") is not { Length: > 0 } json)
        {
            Log.Info("Default dictionary can not be found or empty.");
            return;
        }

        if (!LocalizationJsonHelper.ParseData(texts, json, this))
        {
            Log.Warning("Parse default dictionary failure.");
            return;
        }

        // The current language's own texts are in, so its keys refuse the English ones: that is not a failure.
        foreach (var (key, text) in LocalizationJsonHelper.Parse(json, Language.English))
            texts.AddRawString(key, text);
    }

    private static string? Read(string configName)
    {
        var asset = AssetUtility.GetConfigAsset(configName);
        return GameEntryBase.Resource.HasAsset(asset) ? GameEntryBase.Resource.ReadText(asset) : null;
    }
}
