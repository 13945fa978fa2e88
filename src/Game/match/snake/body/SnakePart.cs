namespace Coilnest.Game;

/// <summary>The three kinds of part that a snake is made of.</summary>
public enum SnakePartKind
{
    Head,
    Body,
    Tail,
}

/// <summary>A head, segment or tail: a point that others can run into, and the picture drawn there.</summary>
public class SnakePart(SnakePartKind kind)
{
    public SnakePartKind Kind => kind;

    /// <summary>None while a segment rests in its pool.</summary>
    public BaseCharacterEntity? Owner { get; set; }

    public Vector2 BodyPosition { get; set; }

    /// <summary>Where it points, at any length. Only the few parts that are drawn need this as an angle.</summary>
    public Vector2 Facing { get; set; }

    /// <summary>Its width in world units.</summary>
    public float Scale { get; set; }

    /// <summary>Its place in the crawling wave: by what share it swells.</summary>
    public float Step { get; set; }

    /// <summary>None when an animated expression is shown in its place.</summary>
    public Picture? Sprite { get; set; }

    /// <summary>Closes a share of the gap to the part ahead.</summary>
    public void Follow(Vector2 leader, float share)
    {
        Facing = leader - BodyPosition;
        BodyPosition += Facing * share;
    }

    public void MoveTo(SnakePart other) => (BodyPosition, Facing) = (other.BodyPosition, other.Facing);
}
