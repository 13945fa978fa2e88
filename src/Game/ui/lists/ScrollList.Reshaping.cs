namespace Coilnest.Game;

// Changing a list that is in use.
public sealed partial class ScrollList
{
    /// <summary>
    /// Takes up changed settings: every item is hidden and bound again from the start, where the list returns. The
    /// items are kept and reused, so a rebuild makes only those that the new shape needs beyond them.
    /// </summary>
    public void ReBuild()
    {
        _slots.Clear();
        foreach (var child in ScrollRect.Content.Children)
            child.Active = false;
        _geometry = null;
        ScrollRect.Content.Size = Geometry.ContentSize(_childCount);
        BackTop();
    }

    public void SetItem(Node template)
    {
        Item = template;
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
    public void ReSize(Vector2 nsize)
    {
        columuSpace = 0;
        if (nsize != Vector2.Zero)
            Item.Size = nsize;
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
