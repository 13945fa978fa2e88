using System.Xml;

namespace Coilnest.Game;

/// <summary>
/// Where every screen and the arena get their pictures, by paths of the form "Atlas/sprite", under the interface's
/// root unless told otherwise. A picture is read once. A missing atlas, or a picture that cannot be read, is logged as
/// an error; such a picture, like one that its atlas lacks, shows as nothing and is tried again when next asked for.
/// </summary>
public static partial class UIUtils
{
    /// <summary>The name of the grey look of locked things.</summary>
    public const string GrayMaterialName = "GrayImage";

    // By asset path, so that an atlas of the same name under another root is another picture.
    private static readonly Scoped<Dictionary<string, Picture>> Sprites = new(() => []);

    public static Picture? GetSprite(string imagePath)
    {
        var (atlasPath, imageName) = Split(imagePath);
        return GetSprite(atlasPath, imageName);
    }

    /// <summary>A picture of an atlas. A missing atlas is logged; a picture that its atlas lacks is simply none.</summary>
    public static Picture? GetSprite(string atlasPath, string imageName, string rootName = AssetUtility.UIRoot)
    {
        var asset = AssetUtility.GetAtlasSpriteAsset(atlasPath, imageName, rootName);
        if (Sprites.Value.TryGetValue(asset, out var picture))
            return picture;
        if (!HasAtlas(atlasPath, rootName) || !GameEntryBase.Resource.HasAsset(asset))
            return null;
        return Load(FormatImagePath(atlasPath, imageName), asset);
    }

    /// <summary>A picture of the interface's root that belongs to no atlas.</summary>
    public static Picture? GetUISprite(string assetName) => Load(assetName, AssetUtility.GetUISpriteAsset(assetName));

    /// <summary>Whether there is such a picture; asking logs nothing.</summary>
    public static bool HasSprite(string imagePath)
    {
        var (atlasPath, imageName) = Split(imagePath);
        return GameEntryBase.Resource.HasAsset(AssetUtility.GetAtlasSpriteAsset(atlasPath, imageName));
    }

    public static string FormatImagePath(string atlasPath, string imageName) => $"{atlasPath}/{imageName}";

    public static void ReplaceImageInAtlas(Image? image, string imagePath, bool setNativeSize = false)
    {
        var (atlasPath, imageName) = Split(imagePath);
        ReplaceImageInAtlas(image, atlasPath, imageName, setNativeSize);
    }

    public static void ReplaceImageInAtlas(
        Image? image, string atlasPath, string imageName, bool setNativeSize = false,
        string rootName = AssetUtility.UIRoot) =>
        ShowFromAtlas(image, nameof(ReplaceImageInAtlas), atlasPath, imageName, setNativeSize, rootName);

    public static void ReplaceImageAtlasInModules(Image? image, string imagePath, bool setNativeSize = false)
    {
        var (atlasPath, imageName) = Split(imagePath);
        ReplaceImageAtlasInModules(image, atlasPath, imageName, setNativeSize);
    }

    public static void ReplaceImageAtlasInModules(
        Image? image, string atlasPath, string imageName, bool setNativeSize = false) =>
        ReplaceImageInAtlas(image, atlasPath, imageName, setNativeSize, AssetUtility.ModulesRoot);

    /// <summary>Gives a sprite of the world a picture of an atlas; it keeps its size unless told otherwise.</summary>
    public static void ReplaceSpriteRendererInAtlas(Image? renderer, string imagePath, bool setNativeSize = false)
    {
        var (atlasPath, imageName) = Split(imagePath);
        ReplaceSpriteRendererInAtlas(renderer, atlasPath, imageName, setNativeSize);
    }

    /// <inheritdoc cref="ReplaceSpriteRendererInAtlas(Image?, string, bool)"/>
    public static void ReplaceSpriteRendererInAtlas(
        Image? renderer, string atlasPath, string imageName, bool setNativeSize = false,
        string rootName = AssetUtility.UIRoot) =>
        ShowFromAtlas(renderer, nameof(ReplaceSpriteRendererInAtlas), atlasPath, imageName, setNativeSize, rootName);

    /// <summary>Shows a picture that belongs to no atlas, and hands it to the callback once it is shown.</summary>
    /// <param name="pathStyle">Where the path lies: see <see cref="SingleSpriteAsset"/>.</param>
    public static void ReplaceUIImage(
        Image? image, string imagePath, bool setNativeSize = false, int pathStyle = 1,
        Action<Picture>? callBack = null) =>
        ShowSingle(image, nameof(ReplaceUIImage), imagePath, setNativeSize, pathStyle, callBack);

    /// <summary>
    /// <see cref="ReplaceUIImage"/> for a sprite of the world; it keeps its size unless told otherwise.
    /// </summary>
    public static void ReplaceSpriteRenderer(
        Image? renderer, string imagePath, bool setNativeSize = false, int pathStyle = 1,
        Action<Picture>? callBack = null) =>
        ShowSingle(renderer, nameof(ReplaceSpriteRenderer), imagePath, setNativeSize, pathStyle, callBack);

    public static void SetNativeSize(Image image) => image.SetNativeSize();

    /// <summary>Draws the graphic without colour: it is locked or out of reach. What lies below it keeps its own.</summary>
    /// <param name="rootName">Makes no difference: the grey is drawn, not read from an asset.</param>
    public static void SetGray(Graphic image, bool gray, string rootName = AssetUtility.UIRoot)
    {
        if (!gray)
            image.Grey = false;
        else if (!image.Grey)
            ReplaceImageMaterial(image, GrayMaterialName, rootName);
    }

    /// <summary>
    /// Gives the graphic the one look that the interface has besides its own: grey, whatever the name asked for.
    /// </summary>
    /// <param name="materialPath">Makes no difference, nor does the root: the grey is drawn, not read.</param>
    public static void ReplaceImageMaterial(Graphic image, string materialPath, string rootName) => image.Grey = true;

    /// <summary>Forgets every picture and atlas read so far, so that the next requests read them afresh.</summary>
    public static void CleanCache()
    {
        Sprites.Value.Clear();
        Atlases.Value.Clear();
    }

    /// <inheritdoc cref="CleanCache"/>
    public static void Init() => CleanCache();

    private static void Show(Image image, Picture? picture, bool setNativeSize)
    {
        image.Picture = picture;
        image.Enabled = true;
        if (setNativeSize)
            image.SetNativeSize();
    }

    /// <param name="entry">The entry that was called, for the log when there is nothing to show the picture on.</param>
    private static void ShowFromAtlas(
        Image? target, string entry, string atlasPath, string imageName, bool setNativeSize, string rootName)
    {
        if (target == null)
            ZKDebug.Error($"{entry} obj is null,{atlasPath}-{imageName}");
        else
            Show(target, GetSprite(atlasPath, imageName, rootName), setNativeSize);
    }

    /// <inheritdoc cref="ShowFromAtlas"/>
    private static void ShowSingle(
        Image? target, string entry, string imagePath, bool setNativeSize, int pathStyle, Action<Picture>? callBack)
    {
        if (target == null)
        {
            ZKDebug.Error($"{entry} obj is null,{imagePath}");
            return;
        }

        var asset = SingleSpriteAsset(imagePath, pathStyle);
        var picture = Load(imagePath, asset);
        Show(target, picture, setNativeSize);
        if (picture == null || callBack == null)
            return;

        try
        {
            callBack(picture);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            ZKDebug.Error($"asset:{asset}\nasset as Sprite:{picture.Name}\n UpdataImageError = {e}");
        }
    }

    /// <summary>1: a picture below the interface's root; 2: a whole texture; 3 and 4: a file named with its
    /// extension, below the interface's root or the modules'; any other: the asset path itself.</summary>
    private static string SingleSpriteAsset(string imagePath, int pathStyle) => pathStyle switch
    {
        1 => AssetUtility.GetUISpriteAsset(imagePath),
        2 => AssetUtility.GetTextureAsset(imagePath),
        3 => AssetUtility.GetUIFullPathAsset(imagePath),
        4 => AssetUtility.GetModuleFullPathAsset(imagePath),
        _ => imagePath,
    };

    private static (string AtlasPath, string ImageName) Split(string imagePath)
    {
        var slash = imagePath.LastIndexOf('/');
        return (imagePath[..Math.Max(slash, 0)], imagePath[(slash + 1)..]);
    }

    private static Picture? Load(string imagePath, string asset)
    {
        if (Sprites.Value.TryGetValue(asset, out var picture))
            return picture;

        try
        {
            return Sprites.Value[asset] = Picture.FromSvg(imagePath, GameEntryBase.Resource.ReadText(asset));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or XmlException or FormatException)
        {
            Log.Error($"Can not load Image '{imagePath}' from '{asset}' with error message '{e.Message}'.");
            return null;
        }
    }
}
