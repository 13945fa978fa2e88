namespace Coilnest.Game;

/// <summary>Where each kind of asset lies in the asset tree.</summary>
public static class AssetUtility
{
    /// <summary>The one dictionary that holds the game's texts.</summary>
    public const string DefaultDictionary = "Default";

    /// <summary>The root folder of forms and pictures.</summary>
    public const string UIRoot = ZKConstant.Standard.PATH_UI;

    /// <summary>The root folder of the pictures of modules, which the game may add beside the interface's.</summary>
    public const string ModulesRoot = ZKConstant.Standard.PATH_Modules;

    /// <summary>The root folder of whole textures.</summary>
    public const string TextureRoot = "Texture";

    private const string Main = "GameMain";
    private const string Root = $"{Main}/ZKResources";

    public static string GetConfigAsset(string assetName) => $"{Main}/Configs/{assetName}.json";

    /// <summary>A configuration in the form that the tables use.</summary>
    public static string GetConfigAsset(string assetName, ZKLoadType loadType) =>
        $"{Main}/Configs/{assetName}.{(loadType == ZKLoadType.Text ? "txt" : "bytes")}";

    public static string GetFontAsset(string assetName) => $"{Root}/Fonts/{assetName}.ttf";

    public static string GetSceneAsset(string assetName) => $"{Root}/Scenes/{assetName}.scene";

    /// <summary>A data asset, which lies in the root.</summary>
    public static string GetAssetFile(string assetName) => $"{Root}/{assetName}.json";

    public static string GetDataTableAsset(string assetName, ZKLoadType loadType) => loadType == ZKLoadType.Text
        ? $"{Root}/DataTables/Txt/{assetName}.txt"
        : $"{Root}/DataTables/Bytes/{assetName}.bytes";

    /// <summary>A dictionary of the current language.</summary>
    public static string GetDictionaryAsset(string assetName, ZKLoadType loadType = ZKLoadType.Json) =>
        GetDictionaryAsset(assetName, GameEntryBase.Localization.Language, loadType);

    /// <summary>A dictionary of that language.</summary>
    public static string GetDictionaryAsset(string assetName, Language language, ZKLoadType loadType = ZKLoadType.Json)
    {
        var extension = loadType switch { ZKLoadType.Text => "xml", ZKLoadType.Json => "json", _ => "bytes" };
        return $"{Root}/Localization/{language}/Dictionaries/{assetName}.{extension}";
    }

    public static string GetSoundAsset(string assetName) => GetSoundAsset(assetName, "ogg");

    /// <param name="format">The file's extension, such as "ogg".</param>
    public static string GetSoundAsset(string assetName, string format) => $"{Root}/Sounds/{assetName}.{format}";

    /// <summary>No file: the path under which an entity's layout is registered.</summary>
    public static string GetEntityAsset(string assetName) => GetEntityAsset(assetName, isCust: false);

    /// <param name="isCust">Whether the entity lies in the root rather than among the others.</param>
    public static string GetEntityAsset(string assetName, bool isCust) =>
        isCust ? $"{Root}/{assetName}.layout" : $"{Root}/Entity/{assetName}.layout";

    /// <summary>No file: the path under which a form's layout is registered.</summary>
    /// <param name="rootName">The folder of a module's forms; forms of no module lie under "UI".</param>
    public static string GetUIFormAsset(string assetName, string moduleName = "", string rootName = UIRoot) =>
        moduleName.Length == 0
            ? $"{Root}/{UIRoot}/{assetName}.layout"
            : $"{Root}/{rootName}/{moduleName}/Layouts/{assetName}.layout";

    /// <summary>The folder of an atlas: "Hall_Get" lies in UI/Hall/Atlas/Hall_Get.</summary>
    public static string GetAtlasAsset(string atlasName, string rootName = UIRoot)
    {
        var cut = atlasName.IndexOf('_');
        return $"{Root}/{rootName}/{(cut > 0 ? atlasName[..cut] : atlasName)}/Atlas/{atlasName}";
    }

    /// <summary>One picture of an atlas.</summary>
    public static string GetAtlasSpriteAsset(string atlasName, string spriteName, string rootName = UIRoot) =>
        $"{GetAtlasAsset(atlasName, rootName)}/{spriteName}.svg";

    /// <summary>A picture that belongs to no atlas.</summary>
    public static string GetUISpriteAsset(string assetName) => GetUISpriteAsset(assetName, "", UIRoot);

    /// <summary>A picture of a module's own, or of no module when the module is empty.</summary>
    public static string GetUISpriteAsset(string assetName, string moduleName, string rootName) =>
        moduleName.Length == 0
            ? $"{Root}/{rootName}/{assetName}.svg"
            : $"{Root}/{rootName}/{moduleName}/Sprites/{assetName}.svg";

    /// <summary>A whole texture, drawn as one picture.</summary>
    public static string GetTextureAsset(string assetName, string rootName = TextureRoot) =>
        $"{Root}/{rootName}/{assetName}.svg";

    /// <summary>A file below the interface's root, named with its extension.</summary>
    public static string GetUIFullPathAsset(string assetName, string rootName = UIRoot) =>
        $"{Root}/{rootName}/{assetName}";

    /// <inheritdoc cref="GetUIFullPathAsset"/>
    public static string GetModuleFullPathAsset(string assetName, string rootName = ModulesRoot) =>
        GetUIFullPathAsset(assetName, rootName);

    /// <summary>No file: the path of an interface material. Pictures here are drawn with their look built in.</summary>
    public static string GetUIMaterialAsset(string assetName, string rootName) =>
        $"{Root}/{rootName}/Material/{assetName}.mat";

    /// <summary>The log line for an asset that could not be loaded.</summary>
    public static string LoadFailure(string kind, string assetName, string errorMessage) =>
        $"Can not load {kind} '{assetName}' from '{assetName}' with error message '{errorMessage}'.";
}
