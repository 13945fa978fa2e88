namespace Coilnest.Game;

/// <summary>What a spawn marker is shown with. It goes back to its pool when the marker is hidden.</summary>
public sealed class SnakeSpawnData : EntityData
{
    /// <summary>Whole units only: a marker is drawn at 1, 2, 3… times its size.</summary>
    public int Scale { get; private set; }

    /// <summary>Seconds that the snake needs to come out whole.</summary>
    public float Time { get; private set; }

    public static SnakeSpawnData Create(int typeId, Vector2 position, float scale, float time)
    {
        var data = ReferencePool.Acquire<SnakeSpawnData>();
        data.Fill(EntityExtensionBase.GenerateSerialId(), typeId);
        (data.Position, data.Scale, data.Time) = (position, (int)scale, time);
        return data;
    }
}
