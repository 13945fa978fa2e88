namespace Coilnest.Game;

// Whole atlases, for callers that take several pictures of one.
public static partial class UIUtils
{
    private static readonly Scoped<Dictionary<string, UIAtlas>> Atlases = new(() => []);

    /// <summary>Hands the atlas to the callback at once; a missing one is logged and the callback not called.</summary>
    public static void ReplaceAtlasByRootName(string atlasPath, Action<UIAtlas> callback, string rootName)
    {
        var asset = AssetUtility.GetAtlasAsset(atlasPath, rootName);
        if (!Atlases.Value.TryGetValue(asset, out var atlas))
        {
            if (!HasAtlas(atlasPath, rootName))
                return;
            Atlases.Value[asset] = atlas = new(atlasPath, rootName);
        }

        callback(atlas);
    }

    /// <summary>Whether the atlas is there; one that is not is logged.</summary>
    private static bool HasAtlas(string atlasPath, string rootName)
    {
        var asset = AssetUtility.GetAtlasAsset(atlasPath, rootName);
        if (GameEntryBase.Resource.HasFolder(asset))
            return true;
        Log.Error($"Can not load Atlas '{atlasPath}' from '{asset}' with error message 'No such atlas.'.");
        return false;
    }

    /// <summary>An atlas below the interface's root.</summary>
    public static void ReplaceAtlas(string atlasPath, Action<UIAtlas> callback) =>
        ReplaceAtlasByRootName(atlasPath, callback, AssetUtility.UIRoot);

    /// <summary>An atlas below the modules' root.</summary>
    public static void ReplaceAtlas2(string atlasPath, Action<UIAtlas> callback) =>
        ReplaceAtlasByRootName(atlasPath, callback, AssetUtility.ModulesRoot);
}
