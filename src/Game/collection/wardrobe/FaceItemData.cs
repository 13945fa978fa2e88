namespace Coilnest.Game;

/// <summary>One expression of a face.</summary>
/// <param name="FaceIconPath">The start of the icon's path, up to its name.</param>
/// <param name="Index">Its place among the face's expressions.</param>
public sealed record FaceItemData(string FaceIconPath, string FaceIconName, int ModelId, int Index)
{
    /// <summary>A face's expressions. An icon without a readable model id stands for the normal pose.</summary>
    public static IEnumerable<FaceItemData> Of(ZKFaceInfo face)
    {
        var models = face.ModelIds.Split('|');
        return face.IconName.Split('|', StringSplitOptions.RemoveEmptyEntries).Select((icon, index) => new FaceItemData(
            face.AssetPath, icon, int.TryParse(models.ElementAtOrDefault(index), out int model) ? model : 0, index));
    }
}
