namespace Coilnest.Game;

/// <summary>The ways in which a <see cref="Flip"/> mirrors.</summary>
public enum EFlipType
{
    Horizontal,
    Vertical,
    HorizontalAndVertical,
}

/// <summary>
/// Mirrors the graphic on its node within its rectangle, but not the nodes below, while it is enabled.
/// </summary>
public sealed class Flip : Behaviour
{
    public EFlipType FlipType
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                OnEnable();
        }
    }

    /// <summary>Mirrors points about a pivot, in place; a type that is none of the three leaves them.</summary>
    public void ApplyFlip(IList<Vector2> vertices, Vector2 pivot)
    {
        var mirror = Mirror;
        for (int i = 0; i < vertices.Count; i++)
            vertices[i] = pivot + (vertices[i] - pivot) * mirror;
    }

    /// <summary>What each axis is multiplied by about the middle of the rectangle.</summary>
    private Vector2 Mirror => FlipType switch
    {
        EFlipType.Horizontal => new(-1, 1),
        EFlipType.Vertical => new(1, -1),
        EFlipType.HorizontalAndVertical => new(-1, -1),
        _ => Vector2.One,
    };

    protected override void OnEnable() => Node.Get<Graphic>().Mirror = Mirror;

    protected override void OnDisable() => Node.Get<Graphic>().Mirror = null;
}
