namespace Coilnest.Game;

/// <summary>
/// One segment of a snake's body: plain data that the body graphic draws in one batch. Segments come from the
/// <see cref="PoolComponent"/>.
/// </summary>
public sealed class SnakeBodyEntity() : SnakePart(SnakePartKind.Body)
{
    private int _snakeId;
    private int _index;

    /// <summary>The colour of the segment; none leaves it undrawn.</summary>
    public Picture? mSprite { get; private set; }

    /// <summary>Segments are drawn in this order, lowest first: nearer the head is higher.</summary>
    public short SortingOrder { get; set; }

    /// <summary>Made when asked, so that a new segment allocates nothing.</summary>
    public string Name => $"Body_{_snakeId}_{_index}";

    /// <summary>Its place in the segment pool, while the pool keeps it.</summary>
    internal SnakeBodyEntityObject? Holder { get; set; }

    /// <summary>Sets a new segment down in the tail's place, which it takes over.</summary>
    /// <param name="index">Its place in the body, from 1 at the head side.</param>
    /// <param name="scale">Its width in world units.</param>
    public void InitSnakeBody(int snakeId, SnakeTail tail, Picture? sprite, Vector2 rotation, float currentStep,
        float nextStep, SnakeShading block, int index, float scale)
    {
        (IsOut, _snakeId, _index) = (tail.IsOut, snakeId, index);
        (mSprite, RunTimeRotation, BodyPosition) = (sprite, rotation, tail.BodyPosition);
        (this.currentStep, Scale, this.nextStep) = (currentStep, scale, nextStep);
        SetBlock(block);
    }

    /// <param name="ration">Its rotation.</param>
    public void SetData(Vector2 position, Vector2 ration) => (BodyPosition, RunTimeRotation) = (position, ration);

    /// <summary>Out beyond the circle through the corners of the view, so that a turning segment never pops in.</summary>
    /// <param name="vision">Half the view's width and height, widened by the snake's size.</param>
    /// <param name="offset">From the middle of the view to the segment.</param>
    public void SetBodyIsOut(Vector2 vision, Vector2 offset) => IsOut = offset.LengthSquared() > vision.LengthSquared();

    /// <summary>Forgets its snake and its look, on its way back to the pool.</summary>
    public void Reset() => (Owner, mSprite, mBlock) = (null, null, null);

    public float GetCurrentScaleStep() => currentStep;

    public void SetSprite(Picture? sprite) => mSprite = sprite;
}
