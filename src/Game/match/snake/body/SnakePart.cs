namespace Coilnest.Game;

/// <summary>The three kinds of part that a snake is made of.</summary>
public enum SnakePartKind
{
    Head,
    Body,
    Tail,
}

/// <summary>A head, segment or tail: a point that others can run into, and where a picture is drawn.</summary>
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

    public void MoveTo(SnakePart other) => (BodyPosition, RunTimeRotation) = (other.BodyPosition, other.RunTimeRotation);
}
