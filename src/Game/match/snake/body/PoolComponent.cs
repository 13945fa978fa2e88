namespace Coilnest.Game;

/// <summary>Lends body segments, of which a match has a couple of thousand coming and going.</summary>
public sealed class PoolComponent : Singleton<PoolComponent>
{
    private readonly Stack<SnakeBodyEntity> _idle = new();

    /// <summary>Segments that have been handed out and not returned.</summary>
    public int InUse { get; private set; }

    public SnakeBodyEntity CreateSnakeBodyEntity(BaseCharacterEntity owner)
    {
        var segment = _idle.TryPop(out var idle) ? idle : new();
        segment.Owner = owner;
        InUse++;
        return segment;
    }

    public void HideSnakeBody(SnakeBodyEntity segment)
    {
        (segment.Owner, segment.Sprite) = (null, null);
        _idle.Push(segment);
        InUse--;
    }
}
