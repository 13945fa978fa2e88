namespace Coilnest.Game;

/// <summary>Makes a <see cref="ScrollList"/> of a plain node that has "Viewport/Content" and "Viewport/item".</summary>
public abstract class UILineList(Axis axis) : Behaviour
{
    /// <summary>The columns of a vertical list, the rows of a horizontal one.</summary>
    public int PerLine { get; set; } = 1;

    /// <param name="updateItem">Draws an index into an item.</param>
    public void Init(Action<int, Node> updateItem)
    {
        if (PerLine <= 0)
        {
            Log.Error("横纵不能为0！");
            return;
        }

        if (Node.TryGet<ScrollList>() == null)
        {
            Node.Attach(new ScrollView { Axis = axis, Content = Node.Find("Viewport/Content").Dock(Anchors.TopLeft) });
            var template = Node.Find("Viewport/item").Hidden();
            Node.Attach(new ScrollList
            {
                Item = template,
                arrangement = ScrollList.ArrangementOf(axis),
                maxPerLine = PerLine,
            });
        }

        Node.Get<ScrollList>().onItemRender = updateItem;
    }

    /// <summary>Shows this many entries; it needs <see cref="Init"/> first.</summary>
    public void InitList(int count)
    {
        if (Node.TryGet<ScrollList>() is { } list)
            list.ChildCount = count;
        else
            Log.Error("列表有问题！");
    }
}
