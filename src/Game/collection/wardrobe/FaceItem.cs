/*
 * Draws an expression's icon and announces its index on a click; the cell does not mark itself, so
 * that its owner can move the mark across all cells at once.
 */
namespace Coilnest.Game;

/// <summary>The icon of one expression.</summary>
public sealed class FaceItem : ItemRender
{
    public FaceItem(Node node)
        : base(node) => callback = _ => OnItemClick();

    public override void SetData(object? data)
    {
        base.SetData(data);
        if (data is FaceItemData expression)
            RefeashItemUI(expression);
    }

    public void RefeashItemUI(FaceItemData expression)
    {
        Node.Active = true;
        UIUtils.ReplaceImageInAtlas(Node.Find<Image>("Image_Icon"), expression.FaceIconPath + expression.FaceIconName);
        // The cell may have been marked for an earlier expression, so each drawing starts
        // unmarked.
        SetSelect(false);
    }

    public void SetSelect(bool state) => Node.Find("Image_Select").Active = state;

    public void Hide() => Node.Active = false;

    public void OnItemClick()
    {
        if (data is FaceItemData expression)
            Wardrobe.Announce(this, Notice.SelectFace, expression.Index);
    }
}
