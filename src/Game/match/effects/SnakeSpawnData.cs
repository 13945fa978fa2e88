namespace Coilnest.Game;

/// <summary>What a spawn marker is shown with.</summary>
public sealed class SnakeSpawnData : EntityData
{
    public SnakeSpawnData(Vector2 position, int scale, float time) : base(EntityTypes.SpawnMarker) =>
        (Position, Scale, Time) = (position, scale, time);

    public int Scale { get; }

    /// <summary>Seconds that the snake needs to come out whole.</summary>
    public float Time { get; }
}
