using System.Globalization;

namespace Coilnest.Framework;

/// <summary>The texts that the player reads, by key, in the current language.</summary>
public sealed class LocalizationComponent(ResourceComponent resources, EventComponent events) : FrameworkComponent
{
    /// <summary>Stands before a key that is shown because it has no text.</summary>
    public const string NoKeyMarker = "<NoKey>";

    private const string ParseFailure = "Parse dictionary data failure.";

    private readonly Dictionary<string, string> _texts = [];

    /// <summary>Selects the entries that later loads take. Texts that are already loaded stay.</summary>
    public Language Language
    {
        get;
        set => (field, Fonts.LanguageTag) = (value, FontTagOf(value));
    } = Language.English;

    public bool HasRawString(string key) => _texts.ContainsKey(key);

    public string GetString(string key) => _texts.GetValueOrDefault(key) ?? NoKeyMarker + key;

    /// <summary>The text with its "{0}", "{1}" and so on filled in.</summary>
    public string GetString(string key, params ReadOnlySpan<object?> args)
    {
        var text = GetString(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            Log.Error($"The {Language} text of '{key}' does not fit {args.Length} arguments: {text}");
            return text;
        }
    }

    /// <summary>Adds a text, unless its key is empty or taken.</summary>
    public bool AddRawString(string key, string text) => key.Length > 0 && _texts.TryAdd(key, text);

    public void RemoveAllRawStrings() => _texts.Clear();

    public void RemoveRawString(string key) => _texts.Remove(key);

    /// <summary>Adds the texts of a dictionary asset, and queues the success or failure event.</summary>
    public void ReadData(string assetName, object? userData)
    {
        string dictionary;
        try
        {
            dictionary = resources.ReadText(assetName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            events.Fire(this, new LoadDictionaryFailureEventArgs(assetName, e.Message, userData));
            return;
        }

        if (LocalizationJsonHelper.ParseData(this, dictionary, userData))
            events.Fire(this, new LoadDictionarySuccessEventArgs(assetName, userData));
        else
            events.Fire(this, new LoadDictionaryFailureEventArgs(assetName, ParseFailure, userData));
    }

    // These four share characters, and each draws them in its own way.
    private static string FontTagOf(Language language) => language switch
    {
        Language.ChineseSimplified => "zh-Hans",
        Language.ChineseTraditional => "zh-Hant",
        Language.Japanese => "ja",
        Language.Korean => "ko",
        _ => "en",
    };
}
