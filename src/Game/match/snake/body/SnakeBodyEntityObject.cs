namespace Coilnest.Game;

/// <summary>What the segment pool keeps of a segment: the segment itself, recycled with it.</summary>
public sealed class SnakeBodyEntityObject : IReference
{
    /// <summary>None once the segment has been let go.</summary>
    public SnakeBodyEntity? Target { get; private set; }

    public static SnakeBodyEntityObject Create(SnakeBodyEntity target)
    {
        var obj = ReferencePool.Acquire<SnakeBodyEntityObject>();
        obj.Target = target;
        target.Holder = obj;
        return obj;
    }

    /// <summary>Lets the segment go, for having lain idle too long, and notes that while the check is on.</summary>
    /// <param name="isShutdown">The game is ending, rather than the pool making room.</param>
    public void Release(bool isShutdown)
    {
        if (Target is not { } target)
            return;
        SDKManager.Instance.NoteDestroyed(SDKManager.BodySegmentNote, target.Name);
        target.Holder = null;
        ReferencePool.Release(this);
    }

    public void Clear() => Target = null;
}
