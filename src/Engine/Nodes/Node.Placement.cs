namespace Coilnest.Engine;

public sealed partial class Node
{
    /// <summary>The pivot's offset from the anchor, which by default is the middle of the parent.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The size; along an axis whose anchors lie apart, what is added to their span.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The lower left anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchors.Center;

    /// <summary>The upper right anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = Anchors.Center;

    /// <summary>The point of the node's own rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>Multiplies the opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws this node and all below it without colour. Batched sprites ignore it.</summary>
    public bool Grey { get; set; }

    /// <summary>Higher orders draw later and are hit first; equal ones go by the tree. None: the parent's order.</summary>
    public int? SortOrder { get; set; }

    /// <summary>Added to the sort order, so that a part keeps its distance when its form is re-sorted.</summary>
    public int SortOffset { get; set; }

    /// <summary>Cuts everything below this node, drawing and hits alike, to the node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Lets the pointer through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The order that the node is really drawn at.</summary>
    public int EffectiveOrder => (SortOrder ?? Parent?.EffectiveOrder ?? 0) + SortOffset;

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => RectIn(AnchorMin == AnchorMax ? default : ParentRect);

    /// <summary>Where the pivot lies in the parent's space, whatever the anchors.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorIn(ParentRect) + Position;
        set => Position = value - AnchorIn(ParentRect);
    }

    /// <summary>In the arena, world units; on the interface, screen pixels from the bottom left.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 WorldMatrix => MatrixIn(ParentRect) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    /// <summary>The upright rectangle that the node covers in the world or on the screen.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>Where the node's up axis points in its parent's space.</summary>
    public Vector2 Up => Angles.Up(Rotation);

    private Rect ParentRect => Parent?.Rect ?? default;

    public void SetScale(float scale) => Scale = new(scale);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    internal Rect RectIn(in Rect parent)
    {
        var size = (AnchorMax - AnchorMin) * parent.Size + Size;
        return new(-Pivot * size, size);
    }

    internal Matrix3x2 MatrixIn(in Rect parent)
    {
        var axis = Rotation == 0 ? Vector2.UnitX : Angles.ToDirection(Rotation);
        var origin = AnchorIn(parent) + Position;
        return new(axis.X * Scale.X, axis.Y * Scale.X, -axis.Y * Scale.Y, axis.X * Scale.Y, origin.X, origin.Y);
    }

    private Vector2 AnchorIn(in Rect parent) =>
        parent.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parent.Size;
}
