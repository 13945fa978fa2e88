namespace Coilnest.Game;

/// <summary>A cell for something that can be looked at and worn.</summary>
public abstract class WardrobeCell(Node node) : ItemRender(node)
{
    public int Id { get; protected set; }

    protected abstract bool IsWorn { get; }

    public void SetSelect(bool select) => Node.Find("SelectTip").Active = select;

    public void Refresh()
    {
        Node.Find("UseTip").Active = IsWorn;
        Node.Get<Box>().Style = Theme.Card(IsWorn ? Hue.Teal : Hue.Silver);
    }
}
