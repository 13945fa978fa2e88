using System.Runtime.InteropServices;

namespace Coilnest.Game;

/// <summary>A jagged line between two nodes, struck anew in every step of game time.</summary>
public sealed class UVChainLightning : Graphic
{
    private readonly List<Vector2> _points = [];

    /// <summary>A stretch is halved until its displacement is below this.</summary>
    public float detail { get; set => field = MathF.Max(value, 0.01f); } = 1;

    /// <summary>The width of the area in which the middle of the line strays.</summary>
    public float displacement { get; set; } = 15;

    public Node? start { get; set; }

    public Node? target { get; set; }

    /// <summary>Raises both ends.</summary>
    public float yOffset { get; set; }

    public float Width { get; set; } = 4;

    /// <summary>The corners, in the node's space.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    protected override void OnStep()
    {
        if (Time.Scale == 0)
            return;

        _points.Clear();
        Collect(EndAt(start), EndAt(target), displacement);
        _points.Add(EndAt(target));
    }

    protected override void Draw(Painter painter) => painter.DrawLine(CollectionsMarshal.AsSpan(_points), Width);

    private Vector2 EndAt(Node? end) => Node.ToLocal(end?.WorldPosition + new Vector2(0, yOffset) ?? Vector2.Zero);

    private void Collect(Vector2 from, Vector2 to, float amount)
    {
        if (amount < detail)
        {
            _points.Add(from);
            return;
        }

        var middle = (from + to) / 2 + amount * new Vector2(Rng.Decoration.Value - 0.5f, Rng.Decoration.Value - 0.5f);
        Collect(from, middle, amount / 2);
        Collect(middle, to, amount / 2);
    }
}
