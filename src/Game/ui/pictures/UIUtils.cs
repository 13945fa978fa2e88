using System.Xml;

namespace Coilnest.Game;

/// <summary>
/// Where every screen and the arena get their pictures, by paths of the form "Atlas/sprite". A picture is read once;
/// one that fails is logged as an error, shows as nothing, and is tried again when it is next asked for.
/// </summary>
public static class UIUtils
{
    private static readonly Scoped<Dictionary<string, Picture>> AtlasSprites = new(() => []);
    private static readonly Scoped<Dictionary<string, Picture>> SingleSprites = new(() => []);

    public static Picture? GetSprite(string imagePath) => Get(AtlasSprites.Value, imagePath, AtlasAssetOf);

    public static Picture? GetSprite(string atlasPath, string imageName) => GetSprite($"{atlasPath}/{imageName}");

    /// <summary>Whether there is such a picture; asking logs nothing.</summary>
    public static bool HasSprite(string imagePath) => GameEntryBase.Resource.HasAsset(AtlasAssetOf(imagePath));

    public static void ReplaceImageInAtlas(Image image, string imagePath, bool setNativeSize = false) =>
        Show(image, GetSprite(imagePath), setNativeSize);

    public static void ReplaceImageInAtlas(
        Image image, string atlasPath, string imageName, bool setNativeSize = false) =>
        Show(image, GetSprite(atlasPath, imageName), setNativeSize);

    /// <summary>Shows a picture that belongs to no atlas, by its path below the interface folder.</summary>
    public static void ReplaceUIImage(Image image, string imagePath, bool setNativeSize = false) =>
        Show(image, Get(SingleSprites.Value, imagePath, AssetUtility.GetUISpriteAsset), setNativeSize);

    /// <summary>Draws the graphic, and whatever lies below it, without colour: it is locked or out of reach.</summary>
    public static void SetGray(Graphic image, bool gray) => image.Node.Grey = gray;

    private static void Show(Image image, Picture? picture, bool setNativeSize)
    {
        image.Picture = picture;
        image.Enabled = true;
        if (setNativeSize)
            image.SetNativeSize();
    }

    private static string AtlasAssetOf(string imagePath)
    {
        var slash = imagePath.LastIndexOf('/');
        return AssetUtility.GetAtlasSpriteAsset(imagePath[..Math.Max(slash, 0)], imagePath[(slash + 1)..]);
    }

    private static Picture? Get(Dictionary<string, Picture> cache, string imagePath, Func<string, string> assetOf)
    {
        if (cache.TryGetValue(imagePath, out var picture))
            return picture;

        var asset = assetOf(imagePath);
        try
        {
            return cache[imagePath] = Picture.FromSvg(imagePath, GameEntryBase.Resource.ReadText(asset));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or XmlException or FormatException)
        {
            Log.Error($"Can not load Image '{imagePath}' from '{asset}' with error message '{e.Message}'.");
            return null;
        }
    }
}
