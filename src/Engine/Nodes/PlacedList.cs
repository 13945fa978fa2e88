using System.Runtime.InteropServices;

namespace Coilnest.Engine;

/// <summary>A behaviour with all that it takes over from the nodes above it.</summary>
/// <param name="Matrix">From the node's space to the screen.</param>
/// <param name="Clip">The part of the screen that it is cut to.</param>
internal readonly record struct Placed<T>(T Item, Matrix3x2 Matrix, Rect Rect, Rect Clip, Color Tint, bool Grey);

/// <summary>Lists the live behaviours of one kind from back to front. Drawing and hits share this one order.</summary>
internal sealed class PlacedList<T>(bool forPointer = false)
    where T : class
{
    private readonly List<Placed<T>> _items = [];
    private readonly List<long> _sortKeys = [];

    /// <summary>The result holds until the next call.</summary>
    public ReadOnlySpan<Placed<T>> Collect(Node root, in Matrix3x2 toScreen)
    {
        _items.Clear();
        _sortKeys.Clear();
        Visit(root, new(null!, toScreen, default, Screen.Rect, Color.White, false), 0);
        var items = CollectionsMarshal.AsSpan(_items);
        CollectionsMarshal.AsSpan(_sortKeys).Sort(items);
        return items;
    }

    private void Visit(Node node, in Placed<T> parent, int order)
    {
        if (!node.ActiveInTree || (forPointer ? node.IgnoresPointer : node.Alpha <= 0))
            return;

        var matrix = node.MatrixIn(parent.Rect) * parent.Matrix;
        if (matrix.GetDeterminant() == 0)
            return;

        var tint = parent.Tint * node.Tint.WithAlpha(node.Tint.A * node.Alpha);
        var here = new Placed<T>(null!, matrix, node.RectIn(parent.Rect), parent.Clip, tint, parent.Grey || node.Grey);
        order = (node.SortOrder ?? order) + node.SortOffset;
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is { IsLive: true } and T item)
            {
                _sortKeys.Add(((long)order << 32) + _items.Count);
                _items.Add(here with { Item = item });
            }
        }

        if (node.ClipsChildren)
            here = here with { Clip = here.Clip.Intersect(here.Rect.Transform(matrix)) };
        for (int i = 0; i < node.Children.Count && !here.Clip.IsEmpty; i++)
            Visit(node.Children[i], here, order);
    }
}
