/*
 * Draws one reaction and compares its id with the worn one, loading the picture again only when
 * the cell is given another row.
 */
namespace Coilnest.Game;

/// <summary>The cell of a reaction bubble.</summary>
public sealed class ReactionItem(Node node) : WardrobeCell(node)
{
    /// <summary>The cell's place in the list.</summary>
    public int Index { get; private set; }

    protected override bool IsWorn => Id == Wardrobe.Worn.mReaction;

    public void SetData(int index, ZKReactionInfo info)
    {
        Index = index;
        if (data != info)
        {
            base.SetData(info);
            Id = info.Id;
            UIUtils.ReplaceImageInAtlas(Node.Find<Image>("ItemIcon"), "Common_Reaction", info.AssetPath,
                setNativeSize: true);
        }

        // This runs for an unchanged row too, because the worn reaction can change while the row
        // stays the same.
        Refresh();
    }
}
