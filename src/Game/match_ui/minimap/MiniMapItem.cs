namespace Coilnest.Game;

/// <summary>What a mark on a minimap stands for.</summary>
public enum MarkType
{
    PickUp,
    Player,
    Snake,
    Kill,
}

/// <summary>The mark of an entity on a minimap.</summary>
public sealed class MiniMapItem(int entityId, MarkType markType)
{
    public int EntityId => entityId;

    public MarkType MarkType => markType;

    /// <summary>In the arena.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The picture that it is drawn with.</summary>
    public Picture? Icon { get; set; }

    /// <summary>The node that it follows. Without one it stays where it is.</summary>
    public Node? TraceTransform { get; set; }

    public void CatchUp()
    {
        if (TraceTransform is { IsDestroyed: false } followed)
            Position = followed.WorldPosition;
    }
}
