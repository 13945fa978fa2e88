namespace Coilnest.Game;

// Changing a list that is in use.
public sealed partial class ScrollList
{
    /// <summary>Takes up changed settings: the items are made anew, and the list returns to its start.</summary>
    public void ReBuild()
    {
        _slots.ForEach(slot => slot.Item.Destroy());
        _slots.Clear();
        _listCells.Clear();
        ScrollRect.Axis = _arrangement ?? ScrollRect.Axis;
        _geometry = null;
        ScrollRect.Content.Size = Geometry.ContentSize(_childCount);
        BackTop();
    }

    public void SetItem(Node template)
    {
        item = template;
        ReBuild();
    }

    public void SetMaxPerLine(int max)
    {
        maxPerLine = max;
        ReBuild();
    }

    /// <summary>Gives the view another size.</summary>
    public void SetViewPort(Vector2 port)
    {
        if (port == Geometry.View)
            return;

        Node.Size += port - Geometry.View;
        ReBuild();
    }

    /// <summary>Closes the gaps between the columns and, unless it is zero, gives the items another size.</summary>
    public void ReSize(Vector2 size)
    {
        columuSpace = 0;
        if (size != Vector2.Zero)
            item.Size = size;
        ReBuild();
    }

    /// <summary>The owner has inserted an entry at this index.</summary>
    public void AddChild(int index)
    {
        if (index >= 0)
            ChildCount++;
    }

    /// <summary>The owner has removed the entry at this index.</summary>
    public void RemoveChild(int index)
    {
        if (index >= 0 && index < ChildCount)
            ChildCount--;
    }
}
