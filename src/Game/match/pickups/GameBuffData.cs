namespace Coilnest.Game;

/// <summary>One pick-up that lies on the arena.</summary>
public sealed class GameBuffData : IReference
{
    /// <summary>The id of its record on the arena, once it has been put there.</summary>
    public int mId { get; set; }

    /// <summary>One of <see cref="Props"/>.</summary>
    public int BuffID { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>The entity that shows it, for whoever shows it as one. Pick-ups on the arena are drawn without.</summary>
    public int EntityId { get; set; }

    /// <summary>For diagnosis: whether it came up within the shown window, and where.</summary>
    public string log => $"create: {_isCreatedInWindow} {Position}";

    private bool _isCreatedInWindow;

    public static GameBuffData Create(Vector2 position, int buffId)
    {
        var data = ReferencePool.Acquire<GameBuffData>();
        (data.Position, data.BuffID) = (position, buffId);
        data._isCreatedInWindow = MapService.Instance.CheckInShowMap(position);
        return data;
    }

    public void Clear() => (mId, EntityId) = (0, 0);
}
