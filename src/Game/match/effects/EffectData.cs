namespace Coilnest.Game;

/// <summary>What an effect on the arena is shown with. It goes back to its pool when the effect is hidden.</summary>
public sealed class EffectData : EntityData
{
    /// <summary>The node that the effect hangs itself under, if any; else it stands at its position.</summary>
    public Node? mParent => ParentTransform;

    /// <summary>Its size along each axis.</summary>
    public Vector2 mScale { get; private set; }

    /// <summary>Whether the effect plays over and over until it is hidden.</summary>
    public bool mLoop { get; private set; }

    public static EffectData Create(int entityId, int typeId, Node? parent, Vector2 position, Vector2 scale,
        bool loop)
    {
        var data = ReferencePool.Acquire<EffectData>();
        data.Fill(entityId, typeId);
        (data.ParentTransform, data.Position, data.mScale, data.mLoop) = (parent, position, scale, loop);
        return data;
    }
}
