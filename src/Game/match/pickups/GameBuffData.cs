namespace Coilnest.Game;

/// <summary>One pick-up that lies on the arena.</summary>
public sealed class GameBuffData : IReference
{
    /// <summary>The id of its record on the arena.</summary>
    public int mId { get; private set; }

    /// <summary>One of <see cref="Props"/>.</summary>
    public int BuffID { get; private set; }

    public Vector2 Position { get; private set; }

    public static GameBuffData Create(int id, Vector2 position, int buffId)
    {
        var data = ReferencePool.Acquire<GameBuffData>();
        (data.mId, data.Position, data.BuffID) = (id, position, buffId);
        return data;
    }

    public void Clear() => mId = 0;
}
