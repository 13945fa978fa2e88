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

    /// <summary>In the arena.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The picture that it is drawn with.</summary>
    public Picture? Icon { get; set; }

    /// <summary>The node that it follows. Without one it stays where it is.</summary>
    public Node? TraceTransform { get; set; }

    /// <summary>Makes the mark stand for an entity, where its followed node is now.</summary>
    public void SetData(int entityId, MarkType type, Node? followed)
    {
        (EntityId, MarkType, TraceTransform) = (entityId, type, followed);
        CatchUp();
    }

    /// <summary>Forgets what the mark stood for, so that it can be taken again.</summary>
    public void Clear() =>
        (EntityId, MarkType, TraceTransform, Position, Icon) = (0, MarkType.PickUp, null, Vector2.Zero, null);

    public void CatchUp()
    {
        if (TraceTransform is { IsDestroyed: false } followed)
            Position = followed.WorldPosition;
    }
}
