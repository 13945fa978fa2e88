namespace Coilnest.Game;

/// <summary>The one scrolling pattern behind the lobby and its screens, so that it never jumps between them.</summary>
public sealed class RollingBgService : ZKInstance<RollingBgService>
{
    private long _frame = -1;

    private RollingBgService()
    {
    }

    /// <summary>In tiles of the pattern a second.</summary>
    public Vector2 Velocity { get; set; } = new(0.25f, 0.25f);

    /// <summary>How far the pattern has moved, as a share of one tile.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>Moves the pattern once a frame, however many screens call.</summary>
    public void Update(float deltaTime)
    {
        if (_frame == Time.Frame)
            return;

        _frame = Time.Frame;
        Vector2 moved = Offset + Velocity * deltaTime;
        Offset = new(moved.X - MathF.Floor(moved.X), moved.Y - MathF.Floor(moved.Y));
    }
}
