namespace Coilnest.Engine;

/// <summary>A behaviour that shows something.</summary>
public abstract class Graphic : Behaviour, IHitArea
{
    /// <summary>Multiplies this graphic's colours, and not those of the nodes below.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws this graphic without colour, and not the nodes below. Batched sprites ignore it.</summary>
    public bool Grey { get; set; }

    /// <summary>Whether the pointer stops at the node's rectangle.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Promises to fill the node's rectangle solidly, so that what lies behind may be skipped.</summary>
    public bool Opaque { get; set; }

    /// <summary>Mirrors this graphic within the node's rectangle: -1 along an axis that is turned over, else 1.</summary>
    public Vector2? Mirror { get; set; }

    public virtual bool Catches(Vector2 point) => CatchesPointer && Node.Rect.Contains(point);

    protected internal abstract void Draw(Painter painter);
}
