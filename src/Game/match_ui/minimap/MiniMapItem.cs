namespace Coilnest.Game;

/// <summary>What a mark on a minimap stands for.</summary>
public enum MarkType
{
    PickUp,
    Player,
    Snake,
    Kill,
}

/// <summary>The mark of an entity on a minimap. Marks are pooled: a free one stands for nothing.</summary>
public sealed class MiniMapItem
{
    /// <summary>The entity that the mark stands for.</summary>
    public int EntityId { get; private set; }

    /// <summary>What kind of thing the mark stands for, which picks its picture.</summary>
    public MarkType MarkType { get; private set; }

    /// <summary>On the minimap, from the lower-left corner of its marks' node.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The picture that it is drawn with.</summary>
    public Picture? Icon { get; set; }

    /// <summary>The node that it follows. Without one it stays where it is.</summary>
    public Node? TraceTransform { get; set; }

    /// <summary>Places the mark, and makes it stand for an entity of that kind.</summary>
    /// <param name="position">On the minimap, from the lower-left corner of its marks' node.</param>
    /// <param name="type">What the mark stands for, which picks its picture.</param>
    /// <param name="id">The entity that the mark stands for.</param>
    public void SetData(Vector2 position, MarkType type, int id) => (Position, MarkType, EntityId) = (position, type, id);

    /// <summary>Forgets what the mark stood for, so that it can be taken again.</summary>
    public void Clear() =>
        (EntityId, MarkType, TraceTransform, Position, Icon) = (0, MarkType.PickUp, null, Vector2.Zero, null);
}
