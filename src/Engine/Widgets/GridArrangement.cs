/*
 * Measures the active children for the common cell, sizes the node to the whole grid, then places
 * them row by row. Inactive children take no cell.
 */
namespace Coilnest.Engine;

/// <summary>Rows of equal cells, filled from the top left. A cell is as large as the largest child.</summary>
public sealed class GridArrangement : Arrangement
{
    /// <summary>
    /// Must be at least 1, as the row count is divided by it.
    /// </summary>
    public int Columns { get; set; } = 1;

    public Vector2 Gap { get; set; }

    protected override void PlaceChildren()
    {
        var (cell, count) = (Vector2.Zero, 0);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active)
                (cell, count) = (Vector2.Max(cell, SizeOf(Node.Children[i])), count + 1);
        }

        var pitch = cell + Gap;
        // Rows round up: 5 children in 2 columns take 3. The last gap is taken off, and the clamp
        // keeps an empty grid's height from going negative.
        var extent = Vector2.Max(Vector2.Zero, new Vector2(Columns, (count + Columns - 1) / Columns) * pitch - Gap);
        Hold(extent);

        // Read after Hold, which may change the rectangle. Y points up, so rows descend from here.
        var first = Node.Rect.Center + (cell - extent) / 2 * new Vector2(1, -1);
        for (int i = 0, place = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].Active)
                continue;

            Place(Node.Children[i], first + new Vector2(place % Columns, -(place / Columns)) * pitch);
            place++;
        }
    }
}
