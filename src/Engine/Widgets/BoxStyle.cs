namespace Coilnest.Engine;

/// <summary>The look of a rounded box. Lengths are interface units.</summary>
/// <param name="Top">The face's colour at its top edge.</param>
/// <param name="Bottom">The face's colour at its bottom edge.</param>
/// <param name="Radius">Of the corners; more than half the height makes a pill.</param>
public sealed record BoxStyle(Color Top, Color Bottom, float Radius)
{
    public BoxStyle(Color color, float radius)
        : this(color, color, radius)
    {
    }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The colour of the edge that shows below the face and makes it look raised.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>The opacity of the white band across the top of the face.</summary>
    public float Gloss { get; init; }
}
