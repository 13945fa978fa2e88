namespace Coilnest.Engine;

/// <summary>Places the active children of its node in every step, and sizes the node to hold them.</summary>
public abstract class Arrangement : Behaviour
{
    /// <summary>Room around the children: x at each side, y above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Arranges at once, for code that needs the places before the step ends.</summary>
    public void Arrange()
    {
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].TryGet<Arrangement>()?.Arrange();
        PlaceChildren();
    }

    protected abstract void PlaceChildren();

    protected override void OnEnable() => Arrange();

    protected override void OnLateStep() => Arrange();

    /// <summary>Sizes the node, except along an axis on which it is stretched.</summary>
    protected void Hold(Vector2 extent)
    {
        var size = extent + 2 * Padding;
        var span = Node.AnchorMax - Node.AnchorMin;
        Node.Size = new(span.X == 0 ? size.X : Node.Size.X, span.Y == 0 ? size.Y : Node.Size.Y);
    }

    /// <summary>A child's size; a text without a size of its own counts as large as its lines.</summary>
    protected static Vector2 SizeOf(Node child)
    {
        var size = child.Rect.Size;
        if ((size.X == 0 || size.Y == 0) && child.TryGet<Text>() is { } text)
            return new(size.X == 0 ? text.Extent.X : size.X, size.Y == 0 ? text.Extent.Y : size.Y);
        return size;
    }

    /// <summary>Puts the child's middle at a point in the node's space.</summary>
    protected static void Place(Node child, Vector2 middle)
    {
        var spare = SizeOf(child) - child.Rect.Size;
        var textShift = spare == Vector2.Zero ? spare : spare * (child.Get<Text>().Alignment - Anchors.Center);
        child.LocalPosition = middle - child.Rect.Center + textShift;
    }
}
