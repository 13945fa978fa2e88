namespace Coilnest.Game;

/// <summary>The base of the records that are handed to an entity when it is shown.</summary>
public abstract class EntityData : IReference
{
    protected EntityData()
    {
    }

    /// <summary>A record with a fresh serial id.</summary>
    protected EntityData(int typeId) : this(EntityExtension.GenerateSerialId(), typeId)
    {
    }

    protected EntityData(int entityId, int typeId) => Fill(entityId, typeId);

    public int Id { get; private set; }

    /// <summary>The row of the entity table that names the layout.</summary>
    public int TypeId { get; private set; }

    /// <summary>The local position at which the entity appears.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The local rotation with which the entity appears, in degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>The node that the entity hangs itself under, if not its group's.</summary>
    public Node? ParentTransform { get; set; }

    public void Fill(int id, int typeId) => (Id, TypeId) = (id, typeId);

    public virtual void Clear()
    {
        Fill(0, 0);
        Position = Vector2.Zero;
        Rotation = 0;
        ParentTransform = null;
    }

    /// <summary>Gives the record back to the reference pool.</summary>
    public void Recycle() => ReferencePool.Release(this);
}
