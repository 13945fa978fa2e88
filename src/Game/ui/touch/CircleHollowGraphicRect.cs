namespace Coilnest.Game;

/// <summary>Catches every click except those inside a round hole or on its rim.</summary>
public sealed class CircleHollowGraphicRect : GraphicRect
{
    /// <summary>The node in whose space the circle lies; by default its own.</summary>
    public Node? CircleParent { get; set; }

    public Vector2 Center { get; set; }

    /// <summary>With 0 there is no hole.</summary>
    public float Radius { get; set; }

    public override bool Catches(Vector2 point) => base.Catches(point)
        && (Radius <= 0 || Vector2.Distance(CircleParent?.ToLocal(Node.ToWorld(point)) ?? point, Center) > Radius);
}
