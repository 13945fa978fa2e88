namespace Coilnest.Engine;

/// <summary>The look of a text.</summary>
/// <param name="Size">The font size, in interface units.</param>
/// <param name="Color">Of the letters outside colour spans.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How much lower than the letters the outline lies, as a share of the size.</summary>
    public float OutlineDrop { get; init; }
}
