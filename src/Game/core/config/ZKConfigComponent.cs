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
    public ZKStringDictionary NetConfigs { get; set; } = [];

    /// <summary>Values of A/B tests; nothing reads them.</summary>
    [JsonPropertyName("mAbTestDic")]
    public ZKStringDictionary AbTestDic { get; set; } = [];

    /// <summary>Nothing reads these.</summary>
    [JsonPropertyName("mQrConfigs")]
    public ZKStringDictionary QrConfigs { get; set; } = [];

    [JsonPropertyName("mCustomDic")]
    public ZKGroupDictionary CustomDic { get; set; } = [];

    [JsonPropertyName("mAdConfigDic")]
    public ZKGroupDictionary AdConfigDic { get; set; } = [];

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

    /// <summary>Nothing reads it.</summary>
    public bool IsDebugDeviceID { get; init; }

    /// <summary>Nothing reads it.</summary>
    public string DebugDeviceUniqueID { get; init; } = "DebugDeviceUniqueID";

    /// <summary>Nothing reads it.</summary>
    public bool IsDebugOpenId { get; init; }

    /// <summary>The account to stand for the player in tests; nothing reads it.</summary>
    public string DebugOpenId { get; set; } = "123456";

    /// <summary>Devices by name; nothing reads them.</summary>
    [JsonPropertyName("mTestDeviceIds")]
    public ZKStringDictionary TestDeviceIds { get; set; } = [];

    /// <summary>The quality of each device model; nothing reads it.</summary>
    public DeviceModelConfig DeviceModelConfig { get; init; } = new();

    /// <summary>A test build, with shortcuts.</summary>
    public bool IsGM => CustomBool("IsGM");

    /// <summary>Where players can write to; empty when there is no such address.</summary>
    public string SupportMail => CustomStr("SupportMail");

    /// <summary>The game's page on a social network; empty when there is none.</summary>
    public string SocialUrl => CustomStr("SocialUrl");

    /// <summary>Whether the host has a page about personal data for the settings to open.</summary>
    public bool HasPersonalPage => CustomBool("PersonalPage");

    /// <summary>Nothing reads it.</summary>
    public bool IsDebug => CustomBool("isDebug");

    public bool IsLogLocalWriter => CustomBool("LogLocalWriter");

    /// <summary>
    /// Whether web requests are logged: always for a debug host, and never before the registry is filled.
    /// </summary>
    public bool IsShowNetLog =>
        GameEntryBase.Find<ZKConfigComponent>() != null && GameEntryBase.Find<PlatformComponentBase>() is { } platform
        && (platform.IsDebug || CustomBool("ShowNetLog"));

    public string DeviceUniqueIdentifier => GameEntry.Platform.GetDeviceId();

    public string OpenIdUniqueIdentifier
    {
        get => DebugOpenId;
        set => DebugOpenId = value;
    }

    /// <param name="overrides">A JSON object whose members replace those of <paramref name="json"/>.</param>
    /// <exception cref="JsonException">One of the texts is no configuration.</exception>
    public static ZKConfigComponent Parse(string json, string? overrides = null)
    {
        var values = ParseObject(json);
        foreach (var (name, value) in ParseObject(overrides ?? "{}"))
            values[name] = value?.DeepClone();
        return values.Deserialize<ZKConfigComponent>(JsonOptions) ?? new();
    }

    public bool CustomBool(string key) => CustomDic.Bool(key);

    public string CustomStr(string key) => CustomDic.Str(key);

    public Node? CustomObject(string key) => CustomDic.Object(key);

    public int CustomInt(string key) => CustomDic.Int(key);

    public float CustomFloat(string key) => CustomDic.Float(key);

    public Vector3 CustomVec3(string key) => CustomDic.Vec3(key);

    public Picture? CustomSprite(string key) => CustomDic.Sprite(key);

    public string CustomFont(string key) => CustomDic.Font(key);

    public bool AdConfigBool(string key) => AdConfigDic.Bool(key);

    public float AdConfigFloat(string key, float defaultValue) => AdConfigDic.Float(key, defaultValue);

    public string AdConfigStr(string key) => AdConfigDic.Str(key);

    public Node? AdConfigObject(string key) => AdConfigDic.Object(key);

    public int AdConfigInt(string key) => AdConfigDic.Int(key);

    public float AdConfigFloat(string key) => AdConfigDic.Float(key);

    public Vector3 AdConfigVec3(string key) => AdConfigDic.Vec3(key);

    public Picture? AdConfigSprite(string key) => AdConfigDic.Sprite(key);

    public string AdConfigFont(string key) => AdConfigDic.Font(key);

    public ZKLoadType GetLoadType() => LoadType == ZKLoadType.OnlyTextInEditor ? ZKLoadType.Bytes : LoadType;

    /// <summary>Replaces all texts by that dictionary of the current language; open forms follow.</summary>
    public void LoadDictionary(string dictionaryName)
    {
        // The handlers stay for good: a load that is started from within a failure event must be heard too.
        GameEntryBase.Event.Subscribe(LoadDictionarySuccessEventArgs.EventId, OnLoadDictionarySuccess);
        GameEntryBase.Event.Subscribe(LoadDictionaryFailureEventArgs.EventId, OnLoadDictionaryFailure);
        GameEntryBase.Localization.RemoveAllRawStrings();
        var asset = AssetUtility.GetDictionaryAsset(dictionaryName);
        ZKDebug.Log(asset, "FFCC00");
        GameEntryBase.Localization.ReadData(asset, this);
    }

    private void OnLoadDictionarySuccess(object? sender, GameEventArgs e)
    {
        if (e is not LoadDictionarySuccessEventArgs loaded || loaded.UserData != this)
            return;
        ZKNotification.Push(this, EventId_Forms, Notice.Language);
        ZKDebug.Log($"Load dictionary '{loaded.DictionaryAssetName}' OK.", "3CE310");
    }

    private void OnLoadDictionaryFailure(object? sender, GameEventArgs e)
    {
        if (e is LoadDictionaryFailureEventArgs failure && failure.UserData == this)
            ZKDebug.Error(AssetUtility.LoadFailure("dictionary", failure.DictionaryAssetName, failure.ErrorMessage));
    }

    private static JsonObject ParseObject(string json) =>
        JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The configuration is not a JSON object.");
}
