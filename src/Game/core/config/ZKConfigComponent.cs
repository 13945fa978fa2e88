using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>The values of this build, read from Scene.json: versions, addresses and flags.</summary>
public sealed class ZKConfigComponent : FrameworkComponent
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        Converters = { new JsonStringEnumConverter() },
        RespectNullableAnnotations = true,
    };

    public ResourceMode ResourceMode { get; init; } = ResourceMode.Package;

    /// <inheritdoc cref="BaseComponent.EditorResourceMode"/>
    public bool EditorResourceMode { get; init; }

    /// <summary>In editor resource mode, the language to start in instead of the stored one.</summary>
    public Language EditorLanguage { get; init; }

    /// <summary>Addresses by name; read them through <see cref="ServerAddresses"/>.</summary>
    [JsonPropertyName("netConfigs")]
    public Dictionary<string, string> NetConfigs { get; init; } = [];

    [JsonPropertyName("mCustomDic")]
    public Dictionary<string, JsonElement> CustomDic { get; init; } = [];

    [JsonPropertyName("mAdConfigDic")]
    public Dictionary<string, JsonElement> AdConfigDic { get; init; } = [];

    public string ChannelName { get; init; } = "default";

    public ZKLoadType LoadType { get; init; } = ZKLoadType.OnlyTextInEditor;

    public int DataVersion { get; init; } = 1;

    public int CodeVersion { get; init; } = 1;

    public string VersionName { get; init; } = "1.0.0";

    public int GameId { get; init; } = 1;

    /// <summary>
    /// The settings helper by its type's name (<see cref="DefaultSettingJsonHelper"/> when none is given): where the
    /// player's state lives.
    /// </summary>
    public string SettingHelper { get; init; } = nameof(DefaultSettingJsonHelper);

    /// <summary>Selects the test servers.</summary>
    public bool IsDebugTestUrl { get; init; }

    /// <summary>A test build, with shortcuts.</summary>
    public bool IsGM => CustomBool("IsGM");

    /// <summary>Where players can write to; empty when there is no such address.</summary>
    public string SupportMail => CustomStr("SupportMail");

    /// <summary>The game's page on a social network; empty when there is none.</summary>
    public string SocialUrl => CustomStr("SocialUrl");

    /// <summary>Whether the host has a page about personal data for the settings to open.</summary>
    public bool HasPersonalPage => CustomBool("PersonalPage");

    public bool IsLogLocalWriter => CustomBool("LogLocalWriter");

    public bool IsShowNetLog => GameEntry.Platform.IsDebug || CustomBool("ShowNetLog");

    public string DeviceUniqueIdentifier => GameEntry.Platform.GetDeviceId();

    /// <param name="overrides">A JSON object whose members replace those of <paramref name="json"/>.</param>
    /// <exception cref="JsonException">One of the texts is no configuration.</exception>
    public static ZKConfigComponent Parse(string json, string? overrides = null)
    {
        var values = ParseObject(json);
        foreach (var (name, value) in ParseObject(overrides ?? "{}"))
            values[name] = value?.DeepClone();
        return values.Deserialize<ZKConfigComponent>(JsonOptions) ?? new();
    }

    public bool CustomBool(string key) => CustomDic.GetValueOrDefault(key).ValueKind == JsonValueKind.True;

    public string CustomStr(string key) => TextOf(CustomDic, key);

    public bool AdConfigBool(string key) => AdConfigDic.GetValueOrDefault(key).ValueKind == JsonValueKind.True;

    public float AdConfigFloat(string key, float defaultValue) =>
        AdConfigDic.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value
            ? value.GetSingle()
            : defaultValue;

    public string AdConfigStr(string key) => TextOf(AdConfigDic, key);

    public ZKLoadType GetLoadType() => LoadType == ZKLoadType.OnlyTextInEditor ? ZKLoadType.Bytes : LoadType;

    /// <summary>Replaces all texts by that dictionary of the current language; open forms follow.</summary>
    public void LoadDictionary(string dictionaryName)
    {
        // The handlers stay for good: a load that is started from within a failure event must be heard too.
        GameEntryBase.Event.Subscribe(LoadDictionarySuccessEventArgs.EventId, OnLoadDictionarySuccess);
        GameEntryBase.Event.Subscribe(LoadDictionaryFailureEventArgs.EventId, OnLoadDictionaryFailure);
        GameEntryBase.Localization.RemoveAllRawStrings();
        GameEntryBase.Localization.ReadData(AssetUtility.GetDictionaryAsset(dictionaryName), this);
    }

    private void OnLoadDictionarySuccess(object? sender, GameEventArgs e)
    {
        if (e is LoadDictionarySuccessEventArgs loaded && loaded.UserData == this)
            ZKNotification.Push(this, EventId_Forms, Notice.Language);
    }

    private void OnLoadDictionaryFailure(object? sender, GameEventArgs e)
    {
        if (e is LoadDictionaryFailureEventArgs failure && failure.UserData == this)
            ZKDebug.Error(AssetUtility.LoadFailure("dictionary", failure.DictionaryAssetName, failure.ErrorMessage));
    }

    private static JsonObject ParseObject(string json) =>
        JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The configuration is not a JSON object.");

    private static string TextOf(Dictionary<string, JsonElement> values, string key) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } value ? value.ToString() : "";
}
