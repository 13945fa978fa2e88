namespace Coilnest.Game;

/// <summary>The base of the records that are handed to an entity when it is shown.</summary>
public abstract class EntityData : IReference
{
    protected EntityData()
    {
    }

    /// <summary>A record with a fresh serial id.</summary>
    protected EntityData(int typeId) : this(EntityExtensionBase.GenerateSerialId(), typeId)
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

    /// <summary>A row of the kind's own table, for the kinds that have one.</summary>
    public int mInfoId { get; set; }

    /// <summary>Where the entity is drawn among its kind, for the kinds that care.</summary>
    public int m_order { get; set; }

    /// <summary>The node that the entity hangs itself under, if not its group's.</summary>
    public Node? ParentTransform { get; set; }

    /// <summary>The entity that this one is attached to; 0 for none.</summary>
    public int ParentEntityId { get; set; }

    public void Fill(int id, int typeId) => (Id, TypeId) = (id, typeId);

    public void SetEntityId(int id) => Id = id;

    public void SetTypeId(int typeId) => TypeId = typeId;

    /// <summary>Empties the record for the pool; the row of its kind and its order stay.</summary>
    public virtual void Clear()
    {
        Fill(0, 0);
        Position = Vector2.Zero;
        Rotation = 0;
        ParentTransform = null;
        ParentEntityId = 0;
    }

    /// <summary>Gives the record back to the reference pool.</summary>
    public void Recycle() => ReferencePool.Release(this);
}
