namespace Coilnest.Game;

/// <summary>The cell of a pair of flat eyes, or of a flat mouth.</summary>
public sealed class StaticFaceItem(Node node) : WardrobeCell(node)
{
    /// <summary>The cell's place in its list.</summary>
    public int Index { get; private set; }

    /// <summary>The slot of the part that the cell shows: eyes or mouth.</summary>
    public int Part { get; private set; }

    protected override bool IsWorn => Wardrobe.Worn.mPartList.Contains(Id);

    /// <summary>Shows a row at a place of the list; the picture is changed only for another row.</summary>
    public void SetData(int index, ZKStaticFaceInfo info)
    {
        Index = index;
        if (data != info)
        {
            base.SetData(info);
            (Id, Part) = (info.Id, info.Part);
            UIUtils.ReplaceImageInAtlas(Node.Find<Image>("Head/ItemIcon"), info.Atlas, info.AssetPath);
        }

        Refresh();
    }
}
