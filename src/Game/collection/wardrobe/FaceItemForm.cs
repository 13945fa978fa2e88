/*
 * Draws a face with its price and lock, and on a click only announces its id, leaving the
 * selection to whoever listens.
 */
namespace Coilnest.Game;

/// <summary>The card of a face that is on sale, with its first six expressions.</summary>
public sealed class FaceItemForm : WardrobeCell
{
    private const int ExpressionCount = 6;

    private readonly List<FaceItem> _items = [];

    public FaceItemForm(Node node)
        : base(node) => callback = _ => OnItemClick();

    protected override bool IsWorn => Id == Wardrobe.Worn.mFaceId;

    public override void SetData(object? data)
    {
        base.SetData(data);
        if (data is not ZKFaceInfo face)
            return;

        // IsWorn and the ownership check below compare this id, so it is set before either is
        // needed.
        Id = face.Id;
        // A face with eight expressions shows the first six; one with four shows four.
        Wardrobe.Fill(_items, Node.Find("SnakeNode/FaceItem"), FaceItemData.Of(face).Take(ExpressionCount),
            node => new(node), (item, expression) => item.SetData(expression));
        Refresh();
        Node.Find("LockTip").Active = Node.Find("BlackMask").Active = !SkinService.Instance.HasFaceById(Id);
        Node.Find<Text>("LockTip/Price/Text").Value = $"+{face.Cost}";
        Node.Active = true;
    }

    public void SetSelect(int id) => SetSelect(id == Id);

    public void OnItemClick() => Wardrobe.Announce(this, Notice.ShowFace, Id);

    public void Hide() => Node.Active = false;
}
