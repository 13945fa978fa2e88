namespace Coilnest.Game;

/// <summary>The cell of a pair of flat eyes, or of a flat mouth.</summary>
public sealed class StaticFaceItem(Node node) : WardrobeCell(node)
{
    protected override bool IsWorn => Wardrobe.Worn.mPartList.Contains(Id);

    public override void SetData(object? data)
    {
        base.SetData(data);
        if (data is not ZKStaticFaceInfo info)
            return;

        Id = info.Id;
        var icon = Node.Find<Image>("Head/ItemIcon");
        UIUtils.ReplaceImageInAtlas(icon, info.Atlas, info.AssetPath);
        Refresh();
    }
}
