namespace Coilnest.Game;

/// <summary>The cell of a reaction bubble.</summary>
public sealed class ReactionItem(Node node) : WardrobeCell(node)
{
    protected override bool IsWorn => Id == Wardrobe.Worn.mReaction;

    public override void SetData(object? data)
    {
        base.SetData(data);
        if (data is not ZKReactionInfo info)
            return;

        Id = info.Id;
        UIUtils.ReplaceImageInAtlas(Node.Find<Image>("ItemIcon"), "Common_Reaction", info.AssetPath,
            setNativeSize: true);
        Refresh();
    }
}
