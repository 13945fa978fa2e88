namespace Coilnest.Engine;

/// <summary>A row from left to right or a column from top to bottom.</summary>
public sealed class LineArrangement : Arrangement
{
    public Axis Axis { get; set; }

    public float Gap { get; set; }

    /// <summary>Where a smaller child lies across the line: 0 at the left or the bottom, 1 at the right or the top.</summary>
    public float Across { get; set; } = 0.5f;

    protected override void PlaceChildren()
    {
        var along = Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var extent = Measure(along, across);
        Hold(extent);

        var forward = along * new Vector2(1, -1);
        var cursor = Node.Rect.Center - forward * extent / 2;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child)
                continue;

            var size = SizeOf(child);
            Place(child, cursor + forward * size / 2 + across * (extent - size) * (Across - 0.5f));
            cursor += forward * (size + new Vector2(Gap));
        }
    }

    private Vector2 Measure(Vector2 along, Vector2 across)
    {
        var (length, breadth) = (-along * Gap, Vector2.Zero);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child)
                continue;

            length += along * (SizeOf(child) + new Vector2(Gap));
            breadth = Vector2.Max(breadth, across * SizeOf(child));
        }

        return Vector2.Max(length, Vector2.Zero) + breadth;
    }
}
