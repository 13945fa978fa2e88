namespace Coilnest.Game;

/// <summary>The three kinds of part that a snake is made of.</summary>
public enum SnakePartKind
{
    Head,
    Body,
    Tail,
}

/// <summary>A head, segment or tail: a point that others can run into, and where a picture is drawn.</summary>
/// <remarks>
/// What the body update reads and writes of every part lies here, side by side, so that the busiest loop of a match
/// touches as little memory as it can.
/// </remarks>
public class SnakePart(SnakePartKind kind)
{
    public SnakePartKind Kind => kind;

    /// <summary>None while a segment rests in its pool.</summary>
    public BaseCharacterEntity? Owner { get; set; }

    public Vector2 BodyPosition { get; set; }

    /// <summary>
    /// Its rotation, as the way its up axis points, at any length. Only the few parts that are drawn need it as an
    /// angle, so nothing else pays for one.
    /// </summary>
    public Vector2 RunTimeRotation { get; set; }

    /// <summary>Its width in world units.</summary>
    public float Scale { get; set; }

    /// <summary>Its place in the crawling wave: by what share it swells.</summary>
    public float currentStep { get; set; }

    /// <summary>The step it takes next, handed on from the part behind it.</summary>
    public float nextStep { get; set; }

    /// <summary>Far enough off screen not to be drawn; it goes on moving all the same. The head is always drawn.</summary>
    public bool IsOut { get; protected set; }

    /// <summary>The shading it was last given, which it shares with the other parts drawn alike.</summary>
    public SnakeShading? mBlock { get; protected set; }

    /// <summary>The graphics read it as they draw the part.</summary>
    public void SetBlock(SnakeShading? block) => mBlock = block;

    public void MoveTo(SnakePart other) => (BodyPosition, RunTimeRotation) = (other.BodyPosition, other.RunTimeRotation);
}
