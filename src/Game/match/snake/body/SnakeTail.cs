namespace Coilnest.Game;

/// <summary>The end of a snake: it follows the last segment, and it sets the crawling wave going.</summary>
public sealed class SnakeTail() : SnakePart(SnakePartKind.Tail)
{
    /// <summary>The snake's size, last given.</summary>
    public float mScale { get; private set; }

    /// <summary>Starts a new life in view.</summary>
    public void Init() => IsOut = false;

    /// <summary>Puts the tail in place behind a new last segment, and takes its next step.</summary>
    public void SetSnakeTailData(Vector2 rotation, Vector2 pos, float scale)
    {
        (BodyPosition, RunTimeRotation, mScale) = (pos, rotation, scale);
        if (!IsOut)
            Scale = (1 + currentStep) * scale;
        currentStep = nextStep;
    }

    /// <summary>Moves the tail as it follows the body.</summary>
    public void SetData(Vector2 rotation, Vector2 pos, float scale)
    {
        (BodyPosition, RunTimeRotation, mScale) = (pos, rotation, scale);
        if (!IsOut)
            Scale = (1 + currentStep) * scale;
    }

    /// <summary>As a segment's test; back in view the tail takes the width it has missed meanwhile.</summary>
    public void SetBodyIsOut(Vector2 vision, Vector2 offset)
    {
        bool isOut = offset.LengthSquared() > vision.LengthSquared();
        if (isOut == IsOut)
            return;
        IsOut = isOut;
        if (!isOut)
            Scale = (1 + currentStep) * mScale;
    }
}
